/*
 * Builds the result window and the pulsing of its flowers. The window is kept in mainUI apart from
 * the popup around it, so that it can be hidden while the panel stays open beneath the rewards.
 */
namespace Tessavolant.Orders;

public sealed partial class Popup_Orderstageresult
{
    /// <summary>
    /// Delay between neighbouring flowers: they start at 0, 0.2 and 0.4 s, and so on by position.
    /// </summary>
    const float FlowerInterval = 0.2f;

    internal UIButton leftButton = null!,
        rightButton = null!,
        levelUpButton = null!,
        gachaButton = null!;
    internal Label finalScore = null!;
    Label message = null!,
        failHint = null!;
    /// <summary>
    /// jumpButtonGroup is the block with the hint and the two jump buttons, which InAnimation shows
    /// only after a failure.
    /// </summary>
    Node mainUI = null!,
        rays = null!,
        jumpButtonGroup = null!;
    CustomerScene customer = null!;
    FlowerRating flowers = null!;
    Particles sparkles = null!;
    TweenStarAnimation tweenStarAnimation = null!;

    protected override Node Layout()
    {
        mainUI = Kit.Window(
                Kit.Box(
                        rays = Kit.Rays(440),
                        FlowerRating.Row(out flowers, 180).At(Anchor.Center),
                        Kit.Sparkles(out sparkles, 420)
                    )
                    .Tall(220),
                Kit.Text(out finalScore, TextStyle.Display.Sized(68).OneLine),
                CustomerScene.Frame(out customer, 480, drop: 130, radius: Theme.CardRadius).Tall(360),
                Kit.Card(Kit.Text(out message, TextStyle.Body.Sized(34))),
                Kit.Well(
                        Kit.Text(out failHint, TextStyle.Small),
                        Kit.Row(
                            Kit.SmallButton(out levelUpButton, Theme.Sage, Glyph.Up),
                            Kit.SmallButton(out gachaButton, Theme.Plum, Glyph.Refresh)
                        )
                    )
                    .Gap(16)
                    .As(out jumpButtonGroup),
                Kit.Row(Kit.SecondaryButton(out leftButton), Kit.PrimaryButton(out rightButton))
            )
            .Gap(24);
        // Must follow the window, which fills flowers through its out argument. The list holds
        // functions rather than tweens, so no pulse is created while the layout is being built.
        tweenStarAnimation = new([
            .. flowers.Node.Children.Select<Node, Func<Tween>>(
                (flower, index) => () => flower.TweenPulse(0.3f, 0.4f).SetDelay(index * FlowerInterval)
            ),
        ]);
        return Kit.Popup(mainUI);
    }
}
