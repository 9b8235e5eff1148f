/*
 * Builds the layers of the fight screen and holds the tweens that move them. The cards lie at the
 * bottom, the recipe scene covers them once LayTable shows it, and the bonus comes over both. The
 * moving methods set a start state and then run sequences bound to the panel, so
 * Tween.KillAll(this) in Reset ends them all. Only LayTable returns its tween, for the caller to
 * wait on; the others return at once while their movement plays.
 */
namespace Tessavolant.Orders;

// The three scenes of a fight, and how each one moves.
public sealed partial class Popup_Orderstageanimation
{
    /// <summary>
    /// Shared by all stops of the banner, so that it slides sideways only.
    /// </summary>
    const float BannerHeight = 482;
    /// <summary>
    /// The box around the bonus is shifted by the opposite amount, so the two cancel out: 25.8 -
    /// 25.8 = 0, and the bonus sits in the middle across.
    /// </summary>
    const float BonusX = -25.8f;

    internal UIButton skipButton = null!;
    internal ScoreBar scoreBar = null!;
    CustomerScene customer = null!;
    Image card = null!,
        previousCard = null!,
        recipeImage = null!;
    Label bannerText = null!,
        recipeName = null!,
        bonusTitle = null!,
        bonusScore = null!;
    Node banner = null!,
        recipeScene = null!,
        recipeBanner = null!,
        smoke = null!,
        bonus = null!,
        bonusPlate = null!,
        bonusStar = null!;

    /// <summary>
    /// The order of the children is the order of the layers. previousCard comes before card so that
    /// a new card fades in over the last one, and skipButton comes last so that no scene covers it.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out _),
            Kit.Picture(out previousCard, ImageMode.Cover).Fill(),
            Kit.Picture(out card, ImageMode.Cover).Fill(),
            Kit.Box(Kit.Text(out bannerText, TextStyle.Heading.Sized(48).Lines(2)).Fill(new(100, 12, 60, 12)))
                .Backed(Theme.Cream)
                .Outlined(Theme.Rose, 8)
                .Shadowed()
                .Sized(980, 170)
                .At(Anchor.BottomLeft)
                .As(out banner),
            RecipeScene(),
            Kit.Box(Bonus()).At(Anchor.Center, -BonusX, -330),
            Kit.View(out scoreBar).DockBottom(40, sides: 30),
            Kit.SmallButton(out skipButton, Theme.Sand, Glyph.Skip).At(Anchor.TopRight, -30, -36)
        );

    /// <summary>
    /// Smoke, dish and name ribbon are captured as separate nodes because ShowRecipeAnimation hides
    /// them while the table stays.
    /// </summary>
    Node RecipeScene() =>
        Kit.Overlay(
                CustomerScene.Frame(out customer, 900, radius: 0).Tall(1000).DockTop(),
                Kit.Picture(nameof(AtlasName.Order_Atlas), "Order_Table", ImageMode.Stretch).Tall(940).DockBottom(),
                Kit.Box(Puff(-1), Puff(1)).At(Anchor.Center, y: -330).As(out smoke),
                Kit.Picture(out recipeImage).Sized(460).At(Anchor.Center, y: -190),
                Kit.Row(Kit.Text(out recipeName, TextStyle.Title.White.OneLine))
                    .Pad(48, 0)
                    .Backed(Theme.Rose)
                    .Outlined(Color.White, 6)
                    .Shadowed()
                    .Sized(720, 110)
                    .At(Anchor.Center, y: -560)
                    .As(out recipeBanner)
            )
            .As(out recipeScene);

    /// <summary>
    /// The side is -1 for left and 1 for right, and mirrors both start and drift: on the right the
    /// puff starts at 160 and moves 220 to end at 380, fading out within the same 0.8 s.
    /// </summary>
    static Node Puff(int side)
    {
        var puff = Kit.Picture(nameof(AtlasName.Order_Atlas), "Order_Smoke")
            .Sized(260, 180)
            .At(Anchor.Center, side * 160);
        return puff.Looping(() =>
            Tween
                .Sequence(puff)
                .Append(puff.TweenMoveBy(new(side * 220, 70), 0.8f))
                .Join(puff.TweenAlpha(0, 0.8f))
                .KeepAlive()
        );
    }

    Node Bonus() =>
        Kit.Box(
                Kit.Icon(Glyph.Rays, 1000, Theme.Honey.Pale(0.3f)).At(Anchor.Center).As(out bonusStar),
                Kit.Column(
                        Kit.Text(out bonusTitle, TextStyle.Title.OneLine),
                        Kit.Row(
                            Kit.Icon(Emblem.Star, 120),
                            Kit.Text(out bonusScore, TextStyle.Display.Sized(130).In(Theme.Berry).OneLine)
                        )
                    )
                    .Gap(0)
                    .Justify(Align.Center)
                    .Backed(Theme.Cream, Theme.WindowRadius)
                    .Outlined(Theme.Honey, 10)
                    .Fill()
                    .As(out bonusPlate)
            )
            .Sized(620, 320)
            .At(Anchor.Center)
            .As(out bonus);

    /// <summary>
    /// The card shrinks from 1.5 to 1.1 while fading in, then settles at 1, after about 0.67 s. The
    /// banner shoots in for 0.25 s and drifts for 0.5 s more. Both are done well within the 2.5 s
    /// of a step, before the next card resets them.
    /// </summary>
    void BringCardIn()
    {
        (card.Node.Scale, card.Node.Alpha) = (new(1.5f), 0);
        Tween
            .Sequence(this)
            .Append(card.Node.TweenAlpha(1, 0.25f))
            .Join(card.Node.TweenScale(1.1f, 0.25f))
            .Append(card.Node.TweenScale(1, 0.4166f));

        (banner.Active, banner.AnchoredPosition) = (true, new(-503, BannerHeight));
        Tween
            .Sequence(this)
            .Append(banner.TweenAnchoredPosition(new(260, BannerHeight), 0.25f))
            .Append(banner.TweenAnchoredPosition(new(398.7f, BannerHeight), 0.5f));
    }

    /// <summary>
    /// Fade and scaling run together, so the longer one sets the length and a caller waiting on the
    /// tween waits 0.5 s.
    /// </summary>
    Tween LayTable()
    {
        (recipeScene.Active, recipeScene.Alpha, recipeScene.Scale) = (true, 0, new(1.15f));
        return Tween.Sequence(this).Append(recipeScene.TweenAlpha(1, 0.3f)).Join(recipeScene.TweenScale(1, 0.5f));
    }

    /// <summary>
    /// The dish grows past full size and springs back through OutBack, while the ribbon opens
    /// sideways, since only its horizontal scale starts at 0.
    /// </summary>
    void ServeDish()
    {
        recipeBanner.Active = recipeImage.Node.Active = true;
        (recipeImage.Node.Scale, recipeBanner.Scale) = (new(0.3f), new(0, 1));
        Tween
            .Sequence(this)
            .Append(recipeImage.Node.TweenScale(1, 0.35f).SetEase(Ease.OutBack))
            .Join(recipeBanner.TweenScale(1, 0.3f));
    }

    /// <summary>
    /// Three sequences run side by side. The hops take 5/12 + 1/4 + 1/6 = 10/12 s. The plate takes
    /// 1/6 + 7/12 + 3/4 = 1.5 s and the star 0.55 + 5/12 + 8/15 = 1.5 s, so both have faded out
    /// together before StageAnimation's 2.5 s wait ends. The f in the fractions matters: 5 / 12 in
    /// whole numbers would be 0.
    /// </summary>
    void BounceBonus()
    {
        (bonus.Active, bonus.AnchoredPosition, bonus.Scale) = (true, new(BonusX, 308), new(1, 0.91f));
        bonusPlate.Alpha = bonusStar.Alpha = 0;
        Tween
            .Sequence(this)
            .Append(Hop(1.09f, 349.6f, 5 / 12f))
            .Append(Hop(0.9f, 324.4f, 1 / 4f))
            .Append(Hop(1, 334.7f, 1 / 6f));
        Tween
            .Sequence(this)
            .Append(bonusPlate.TweenAlpha(1, 1 / 6f))
            .AppendInterval(7 / 12f)
            .Append(bonusPlate.TweenAlpha(0, 0.75f));
        Tween
            .Sequence(this)
            .AppendInterval(0.55f)
            .Append(bonusStar.TweenAlpha(1, 5 / 12f))
            .Append(bonusStar.TweenAlpha(0, 8 / 15f));

        // Stretches and lifts in one move. This sequence has no owner of its own, as it is
        // appended to one that belongs to the panel.
        Tween Hop(float stretch, float height, float seconds) =>
            Tween
                .Sequence()
                .Append(bonus.TweenScale(new Vector2(1, stretch), seconds))
                .Join(bonus.TweenAnchoredPosition(new(BonusX, height), seconds));
    }
}
