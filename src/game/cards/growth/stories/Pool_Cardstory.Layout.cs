/*
 * Builds the node tree of one chapter cell: a text card docked at the bottom and a picture banner
 * docked at the top. Layout and Banner hand the nodes that change later to fields through out
 * parameters. The rest of the class fills, toggles and slides those fields, so Layout has to run
 * before it; until then they are null.
 */
namespace Tessavolant.Cards;

public sealed partial class Pool_Cardstory
{
    /// <summary>
    /// With the 280 tall text card this makes 680 in a 640 tall cell, so banner and card overlap by
    /// 40. Change the three heights together.
    /// </summary>
    const float BannerHeight = 400;
    const float Stagger = 88;
    const float SlideDistance = 240;

    internal UIButton storyBtn = null!;
    internal Node lockObj = null!,
        unlockObj = null!,
        newTip = null!;

    PoolObject<Label> unlockPoolObj = null!;
    Node iconRectTrans = null!,
        tipBgRectTrans = null!,
        useItemFrameObj = null!,
        rewardObj = null!;
    Label titleText = null!,
        useItemTitleText = null!,
        useItemValueText = null!,
        rewardText = null!,
        readedText = null!;
    Image iconImage = null!,
        itemIconImage = null!,
        rewardIconImage = null!;

    protected override Node Layout()
    {
        var conditions = Kit.Column().Gap(2);
        // The template makes one label per unlock condition, and the pool places the spawned
        // labels in this column, which is why the column is created before the tree that holds it.
        unlockPoolObj = new(new Template("Condition", () => Kit.Text(out _, TextStyle.Small.Left.OneLine)), conditions);
        return Kit.Box(
                Kit.Card(
                        Kit.Row(
                            Kit.Text(out titleText, TextStyle.Heading.Left.OneLine).Grow(),
                            Kit.Text(out readedText, TextStyle.Small.Bold.In(Theme.Leaf).OneLine),
                            Kit.Amount(out rewardIconImage, out rewardText, TextStyle.Small.Bold).As(out rewardObj)
                        ),
                        conditions
                    )
                    .Gap(8)
                    .Pad(new Insets(36, 52, 36, 24))
                    .Justify(Align.Center)
                    .Tall(280)
                    .DockBottom()
                    .As(out tipBgRectTrans),
                Banner().Tall(BannerHeight).DockTop().As(out iconRectTrans)
            )
            .Tall(640)
            .Tappable(out storyBtn);
    }

    /// <summary>
    /// The veil with the padlock, the heart and the key price are laid over the photo as separate
    /// nodes, so UpdateDisplay can switch each on its own. The heart's box has size 0: it only
    /// marks a point, and the icon is centred on that point.
    /// </summary>
    Node Banner() =>
        Kit.Box(
            Kit.Photo(out iconImage).Fill(),
            Kit.Box(Kit.Icon(Emblem.Padlock, 112).At(Anchor.TopLeft, 28, -24))
                .Backed(Theme.Veil.WithAlpha(0.25f), Theme.CardRadius)
                .Fill()
                .As(out lockObj),
            Kit.Box(Kit.Icon(Emblem.Heart, 72).At(Anchor.Center).Bobbing())
                .Sized(0)
                .At(Anchor.TopLeft, 156, -64)
                .As(out unlockObj),
            Kit.Row(
                    Kit.Text(out useItemTitleText, TextStyle.Small.OneLine),
                    Kit.Amount(out itemIconImage, out useItemValueText)
                )
                .Gap(12)
                .Pad(32, 0)
                .Tall(72)
                .Backed(Theme.Cream)
                .At(Anchor.BottomRight, -24, 24)
                .As(out useItemFrameObj),
            Kit.RedDot(out newTip)
        );
}
