/*
 * Builds the popup's node tree and the tweens that present the card, while the other half of the
 * class decides when they run. Layout stacks the card group, a holder for the opening clip, a
 * white flash and the tap area. DressForRank sets the colours and particles for a rank and hides
 * the rank marks, then Appearance reveals the picture and caption, and CardRank stamps the marks.
 * The two tweens are meant to run in that order, as the marks stay invisible until the stamp.
 */
namespace Tessavolant.Cards;

public sealed partial class Popup_Cardview
{
    const float RankScale = 2.2f;
    const float SheenTravel = 1300;

    internal UIButton tapBtn = null!;

    Node cardAnimationObj = null!,
        cardGroup = null!,
        caption = null!,
        recipeBadge = null!,
        sheen = null!,
        flash = null!;
    Image cardRawImage = null!,
        topRareImage = null!,
        bottomRareImage = null!,
        recipeIconImage = null!;
    Label nameText = null!,
        hintText = null!;
    Shape plate = null!;
    RankLight rankLight = null!;
    Particles shower = null!;

    protected override Node Layout()
    {
        // Only the fixed traits are set here; colours, shape and rate depend on the card's rank
        // and come from DressForRank.
        shower = new Particles
        {
            Loop = true,
            Area = Stage.Size,
            Direction = (230, 270),
            Speed = (60, 200),
            Spin = (-120, 120),
            Size = (22, 56),
            Lifetime = (1.5f, 2.8f),
        };
        cardGroup = Kit.Overlay(
            Kit.Picture(out cardRawImage, ImageMode.Cover).Fill(),
            sheen = GachaArt.Light(out _, Glyph.Glow, 0).Sized(520, 4200),
            Kit.Box()
                .Backed(Color.White, 0)
                .Set<Shape>(dusk => dusk.Gradient = new(Color.Clear, GachaArt.Night))
                .Tall(820)
                .DockBottom(),
            GachaArt.Emitter(shower),
            Caption()
        );
        sheen.Rotation = -24;
        // The order stacks the layers: the flash lies over both the card and the clip, so at full
        // alpha it hides the switch between them.
        return Kit.Overlay(
            cardGroup,
            cardAnimationObj = Kit.Overlay().Solid(),
            flash = Kit.Overlay().Backed(Color.White, 0),
            Kit.Overlay().Named(nameof(tapBtn)).TapArea(out tapBtn)
        );
    }

    Node Caption()
    {
        var rank = Kit.Box(
            Kit.View(out rankLight).Scaled(0.28f),
            Kit.Picture(out bottomRareImage).Sized(120, 64).At(Anchor.Center),
            Kit.Picture(out topRareImage).Sized(120, 64).At(Anchor.Center)
        );
        recipeBadge = Kit.Box(Kit.Picture(out recipeIconImage).Fill(18))
            .Backed(Theme.Cream)
            .Outlined(Color.White, 6)
            .Shadowed()
            .Sized(180);
        return caption = Kit.Box(
                rank.Sized(0).At(Anchor.TopLeft, 200, -30),
                Kit.Shape(out plate, Color.White, Theme.CardRadius)
                    .Outlined(Color.White, 6)
                    .Shadowed()
                    .Sized(940, 150)
                    .At(Anchor.Top, y: -116)
                    .With(Kit.Text(out nameText, TextStyle.Display.Sized(68).OnPicture.OneLine).Fill(new(36, 0))),
                recipeBadge.At(Anchor.TopRight, -90, 84),
                Kit.Text(out hintText, TextStyle.Small.Bold.White.OneLine).Tall(48).DockBottom(56)
            )
            .Tall(400)
            .DockBottom();
    }

    void DressForRank(int rank)
    {
        rankLight.SetRank(rank);
        plate.Gradient = CardSymbols.RankGradient(rank, Axis.Horizontal);
        shower.Colors = RankLight.ColorsOf(rank);
        shower.Shape = rank >= (int)Rank.UR ? ParticleShape.Petal : ParticleShape.Sparkle;
        // Five per rank above R, so R itself gets 0 and a rank two above it gets 10.
        shower.Rate = 5 * (rank - (int)Rank.R);
        // Hidden here because the caption that holds them fades in before CardRank stamps the
        // rank.
        topRareImage.Node.Alpha = bottomRareImage.Node.Alpha = rankLight.Node.Alpha = 0;
    }

    Tween Appearance()
    {
        // Plays when this method is called, not at a point in the sequence, unlike the sound in
        // CardRank, which waits in a callback.
        SoundManager.inst.PlaySeOneShot(SeName.Gacha_light);
        // Insert times count from the start: the sheen crosses from 0.15 to 0.8 seconds, ending
        // with the picture's zoom, and the caption fades in from 0.35, just as the flash is gone.
        return Tween
            .Sequence()
            .Append(flash.TweenAlpha(0, 0.35f).From(1))
            .Join(cardRawImage.Node.TweenScale(1, 0.8f).From(1.18f).SetEase(Ease.OutCubic))
            .Insert(0.15f, sheen.TweenX(SheenTravel, 0.65f).From(-SheenTravel).SetEase(Ease.InOutSine))
            .Insert(0.35f, caption.TweenAlpha(1, 0.3f).From(0))
            .Insert(0.35f, plate.Node.PopIn())
            .Insert(0.45f, recipeBadge.PopIn());
    }

    // The rank is stamped down, and its echo spreads from under it.
    Tween CardRank()
    {
        var (stamp, echo) = (topRareImage.Node, bottomRareImage.Node);
        // The stamp shrinks from 6.6 to 2.2 times its size in 0.22 seconds and is opaque after
        // 0.15, before it lands.
        return Tween
            .Sequence()
            .Append(stamp.TweenScale(RankScale, 0.22f).From(RankScale * 3).SetEase(Ease.InQuad))
            .Join(stamp.TweenAlpha(1, 0.15f))
            .AppendCallback(() =>
            {
                echo.Alpha = rankLight.Node.Alpha = 1;
                rankLight.Burst();
                SoundManager.inst.PlaySeOneShot(SeName.Gacha_show);
            })
            .Append(echo.TweenScale(RankScale * 2, 0.3f).From(RankScale))
            .Join(Tween.Value(1, 0, 0.3f, alpha => echo.Alpha = alpha));
    }
}
