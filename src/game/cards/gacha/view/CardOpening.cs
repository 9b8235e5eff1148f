namespace Tessavolant.Cards;

/// <summary>
/// A card's own opening clip: two close shots wander over its picture, then the view draws back from the face. Each is
/// the template of the card's animation key.
/// </summary>
public sealed class CardOpening(Image picture, Node veil, CardOpening.Shot[] shots) : Component
{
    const float CloseUp = 2.1f;
    const float ShotSeconds = 1.1f;
    const float CutSeconds = 0.18f;
    const float BarHeight = 300;

    static readonly Vector2 Face = new(540, 620);

    [Template("UR_101_001.anim")]
    static Node WhenTheRainStops() =>
        Build(
            ParticleShape.Dot,
            GachaArt.Rainbow,
            new(new(260, 1600), new(820, 1600)),
            new(new(540, 1500), new(540, 1240))
        );

    [Template("SSR_102_001.anim")]
    static Node SparklerSummer() =>
        Build(
            ParticleShape.Sparkle,
            [Theme.Honey, Color.White],
            new(new(260, 700), new(260, 320)),
            new(new(760, 1300), new(820, 920))
        );

    [Template("MR_103_001.anim")]
    static Node ALetterInStarlight() =>
        Build(
            ParticleShape.Sparkle,
            [Theme.Plum, Theme.Honey],
            new(new(820, 300), new(300, 300)),
            new(new(400, 1400), new(580, 1220))
        );

    [Template("SSR_104_001.anim")]
    static Node AFieldOfSun() =>
        Build(
            ParticleShape.Petal,
            [Theme.Honey, Theme.Cream],
            new(new(260, 1600), new(800, 1600)),
            new(new(700, 1400), new(560, 1150))
        );

    /// <param name="character">Who is heard as the face comes into view.</param>
    public Tween Play(Sprite? art, int character)
    {
        picture.Sprite = art;
        var view = picture.Node;
        view.Scale = new(CloseUp);
        var clip = Tween.Sequence();
        foreach (var shot in shots)
        {
            var pan = Tween.Value(0, 1, ShotSeconds, time =>
                view.Position = Framing(Vector2.Lerp(shot.From, shot.To, time))
            );
            clip.AppendCallback(() => SoundManager.inst.PlaySeOneShot(SeName.Gacha_walk))
                .Append(pan.SetEase(Ease.OutSine))
                .Join(veil.TweenAlpha(0, CutSeconds))
                .Join(veil.TweenAlpha(1, CutSeconds).SetDelay(ShotSeconds - CutSeconds));
        }
        return clip.AppendCallback(() => view.Position = Framing(Face))
            .AppendCallback(() => SoundManager.inst.PlayVoice(Assets.GetClip($"Voice/voice_{character}_laugh")))
            .Append(veil.TweenAlpha(0, CutSeconds * 2))
            .Append(view.TweenScale(1.18f, ShotSeconds).SetEase(Ease.InOutCubic))
            .Join(view.TweenPosition(Vector2.Zero, ShotSeconds).SetEase(Ease.InOutCubic));
    }

    // Where the enlarged picture lies when a point of it is in the middle of the screen.
    static Vector2 Framing(Vector2 point) =>
        new Vector2(Stage.Width / 2 - point.X, point.Y - Stage.Height / 2) * CloseUp;

    static Node Build(ParticleShape shape, Color[] colors, params Shot[] shots)
    {
        var drift = GachaArt
            .Motes(colors)
            .Set<Particles>(motes => (motes.Shape, motes.Rate, motes.Spin) = (shape, 30, (-90, 90)));
        var veil = Kit.Overlay().Backed(GachaArt.Night, 0);
        return Kit.Overlay(
                Kit.Picture(out var picture).Sized(Stage.Width, Stage.Height).At(Anchor.Center),
                veil,
                Kit.Box().Backed(GachaArt.Night, 0).Tall(BarHeight).DockTop(),
                Kit.Box().Backed(GachaArt.Night, 0).Tall(BarHeight).DockBottom(),
                drift
            )
            .Backed(GachaArt.Night, 0)
            .Having(new CardOpening(picture, veil, shots));
    }

    /// <summary>A pan between two points of the picture, in pixels from its top left.</summary>
    public readonly record struct Shot(Vector2 From, Vector2 To);
}
