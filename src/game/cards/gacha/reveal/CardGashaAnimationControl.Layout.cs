/*
 * Builds the reveal's scene and the timelines that move it. Layout puts the sky, the opening, the
 * card step and a white bloom into one set, with an offscreen camera beside it. Two clip players
 * hold the clips by name: volumeEffect has the opening and the fading of the bloom, cardSlide the
 * long and the short slide. AnimationStep1 and Slide start them, and the reset methods put back
 * the camera size that Zoom changes.
 */
namespace Tessavolant.Cards;

// A star falls into a cup of coffee at night, and the cards rise out of its steam.
public sealed partial class CardGashaAnimationControl
{
    const int FanCards = 7;
    const int FirstLead = 101;
    const int Leads = 4;
    const float CloseUpSize = Camera.NaturalSize * 0.86f;

    /// <summary>
    /// The star lands here, and the light, the steam and the fanned cards start from here, so
    /// moving the cup means moving this point too.
    /// </summary>
    static readonly Vector2 CupRim = new(0, -310);

    internal Camera camera = null!;

    Node animationStep1Obj = null!,
        animationStep2Obj = null!,
        cup = null!,
        star = null!,
        bloom = null!;
    Node[] fan = [];
    RankLight cupLight = null!,
        cardLight = null!;
    CharacterCard card = null!;
    Particles steam = null!,
        trail = null!;
    ClipPlayer volumeEffect = null!,
        cardSlide = null!;

    protected override Node Layout()
    {
        // Last in the set, so that it covers everything when OpeningClip fades it in. It starts
        // faded, and BloomDark takes it back to 0.
        bloom = Kit.Overlay().Backed(Color.White, 0).Faded();
        var set = Kit.Box(GachaArt.Sky(), Opening(), CardStep(), bloom).Sized(Stage.Width, Stage.Height);
        // Makes the set twice the camera's natural size in height. With a natural size of 5 and a
        // stage 1000 high, the scale would be 0.01 and the set 10 tall.
        set.Scale = new(2 * Camera.NaturalSize / Stage.Height);
        volumeEffect = set.Having(new Canvas())
            .Add<ClipPlayer>()
            .Add(BloomLight, OpeningClip)
            .Add(BloomDark, () => bloom.TweenAlpha(0, 0.4f));
        return new Node("Stage", new Node("Camera").Having(new Camera { IsOffscreen = true }, out camera), set);
    }

    Node Opening()
    {
        // Seven cards share four backs in turn: 101, 102, 103, 104, 101, 102, 103.
        fan = [.. Enumerable.Range(0, FanCards).Select(index => FanCard(FirstLead + index % Leads))];
        steam = new Particles
        {
            PlayOnEnable = false,
            Additive = true,
            Rate = 70,
            Loop = true,
            Area = new(240, 20),
            Direction = (70, 110),
            Speed = (400, 1100),
            Size = (24, 70),
            Lifetime = (0.8f, 1.4f),
        };
        star = GachaArt.Light(out _, Glyph.Glow, 420).With(GachaArt.Twinkle(170).At(Anchor.Center).Spinning(1.5f));
        // The order is the order of drawing: the fan comes before the cup, so that the cards rise
        // from behind its rim.
        return animationStep1Obj = Kit.Overlay([
            Kit.View(out cupLight).At(Anchor.Center, y: CupRim.Y).Faded(),
            GachaArt.Picture("Gashapon_Table", ImageMode.Stretch).Tall(520).DockBottom(),
            .. fan,
            cup = GachaArt.Picture("Gashapon_Cup").Sized(720, 480).At(Anchor.Center, y: -480),
            GachaArt.Emitter(steam).At(Anchor.Center, y: CupRim.Y),
            star.At(Anchor.Center, y: 560).With(Trail(out _)),
        ]);

        static Node FanCard(int lead) =>
            Kit.Picture(CharacterCard.BackOf(lead)).Sized(240, 360).At(Anchor.Center, y: CupRim.Y).Faded();
    }

    Node CardStep()
    {
        animationStep2Obj = Kit.Overlay(Kit.View(out cardLight), Trail(out trail), Kit.View(out card)).Hidden();
        // The long slide drops from above with two full turns and 0.7 s of trembling; the short
        // one comes from the side without a turn and trembles for 0.25 s. The card starts to flip
        // after 1.8 s and 0.7 s.
        cardSlide = animationStep2Obj
            .Add<ClipPlayer>()
            .Add(SlideStart, () => SlideClip(new(0, -1500), seconds: 1.1f, turns: 2, suspense: 0.7f))
            .Add(SlideShort, () => SlideClip(new(1000, -300), seconds: 0.45f, turns: 0, suspense: 0.25f));
        return animationStep2Obj;
    }

    static Node Trail(out Particles sparks) =>
        GachaArt.Emitter(
            sparks = new Particles
            {
                Additive = true,
                Rate = 30,
                Loop = true,
                Speed = (120, 620),
                Size = (18, 54),
            }
        );

    /// <summary>
    /// Goes from the natural size to 0.86 of it, and does not return by itself: the stage's reset
    /// methods do that.
    /// </summary>
    Tween Zoom(float seconds) =>
        Tween.Value(Camera.NaturalSize, CloseUpSize, seconds, size => camera.Size = size).SetEase(Ease.InOutSine);

    Tween OpeningClip()
    {
        const float splash = 0.6f;
        // The star lands at 0.6 s, and the callbacks take no time, so light, steam, sound and zoom
        // begin at that moment. The zoom ends at 2.6 s, while the bloom, inserted at a fixed 2.2
        // s, is fully white at 2.65 s and hides the change to the next step.
        var clip = Tween
            .Sequence()
            .AppendCallback(GachaAnimeSoundControl.PlaySe(SeName.Gacha_down))
            .Append(star.TweenPosition(CupRim, splash).SetEase(Ease.InBack))
            .AppendCallback(() => star.Active = false)
            .AppendCallback(cupLight.Burst)
            .AppendCallback(steam.Play)
            .AppendCallback(GachaAnimeSoundControl.PlaySeOneShot(SeName.Gacha_light))
            .Append(cup.TweenPulse(0.1f, 0.25f))
            .Join(cupLight.Node.TweenAlpha(1, 0.3f))
            .Join(cupLight.Node.TweenScale(1.25f, 1.8f).From(0.3f))
            .Join(Zoom(2))
            .Insert(2.2f, bloom.TweenAlpha(1, 0.45f).SetEase(Ease.InQuad));
        foreach (var (index, back) in fan.Index())
        {
            // Spreads the cards evenly about the upright, 11 degrees apart: index 0 gives -33,
            // index 3 gives 0 and index 6 gives 33.
            var degrees = (index - (FanCards - 1) / 2f) * 11;
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            // The first card leaves at 0.85 s and the last at 1.39 s. The last one settles at 1.99
            // s, before the bloom begins.
            var start = splash + 0.25f + index * 0.09f;
            // Sine goes to x and cosine to y, so 0 degrees points straight up. At 33 degrees, 600
            // units from the rim, the card ends near (327, 193).
            clip.Insert(start, back.TweenAlpha(1, 0.15f))
                .Insert(start, back.PopIn(0.6f))
                .Insert(start, back.TweenRotation(-degrees, 0.6f))
                .Insert(start, back.TweenPosition(CupRim + new Vector2(sin, cos) * 600, 0.6f).SetEase(Ease.OutBack));
        }
        return clip;
    }

    // The card flies in face down, trembles in its rank's light, and turns over.
    Tween SlideClip(Vector2 from, float seconds, int turns, float suspense)
    {
        // Whole turns bring the card back to its back side, and the 180 degrees added later show
        // its front: two turns run to 720 and then to 900, none to 0 and then to 180.
        var faceDown = turns * 360;
        var opening =
            turns > 0
                ? GachaAnimeSoundControl.PlaySe(SeName.Gacha_walk)
                : GachaAnimeSoundControl.PlaySeOneShot(SeName.Gacha_light);
        return Tween
            .Sequence()
            .AppendCallback(opening)
            .Append(card.Node.TweenPosition(Vector2.Zero, seconds).From(from).SetEase(Ease.OutCubic))
            .Join(card.Node.TweenRotation(0, seconds).From(-24))
            .Join(Tween.Value(0, faceDown, seconds, card.Turn))
            .Join(cardLight.Node.TweenScale(0.6f, seconds).From(0))
            .Append(card.Node.TweenShake(suspense, new(14), vibrato: 28, fadeOut: false))
            .Join(Zoom(suspense))
            .Append(Tween.Value(faceDown, faceDown + 180, 0.3f, card.Turn))
            .Join(cardLight.Node.TweenScale(1.1f, 0.3f))
            .Join(Tween.Call(0.1f, cardLight.Burst))
            .Join(Tween.Call(0.1f, GachaAnimeSoundControl.PlaySeOneShot(SeName.Gacha_show)))
            .Append(card.Node.TweenPulse(0.08f, 0.3f))
            .AppendInterval(0.25f);
    }
}
