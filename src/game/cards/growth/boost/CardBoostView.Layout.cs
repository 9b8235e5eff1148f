/*
 * Lays out the boost page from top to bottom: stars with the info button, level bar, attributes, a
 * hint, and the costs beside the boost button. The cost area and the final notice are
 * alternatives, and SetBreakNode shows one of them depending on whether boosts remain. Stars and
 * cost items come from pools, because their number depends on the card.
 */
namespace Tessavolant.Cards;

public sealed partial class CardBoostView
{
    internal UIButton hintBtn = null!,
        boostBtn = null!;
    internal PoolObject<Pool_Cardbooststar> starPool = null!;
    /// <summary>
    /// Wraps the materials, the gold price and the boost button, so that one switch hides them
    /// together once the last boost is done.
    /// </summary>
    internal Node boostNodeObj = null!;

    PoolObject<Pool_Cardboostcostitem> costItemPool = null!;
    CardLevelBar levelBar = null!;
    Node finalNotice = null!;
    Label boostHintText = null!,
        boostToMaxHintText = null!,
        goldCostText = null!;
    Image goldImage = null!;

    protected override Node Layout() =>
        Kit.Column(
                Kit.Row(
                    Kit.Row().Gap(8).Pooling(out starPool),
                    Kit.Spacer(),
                    Kit.SmallButton(out hintBtn, Theme.Sand, Glyph.Info)
                ),
                Kit.View(out levelBar),
                Attributes(),
                Kit.Text(out boostHintText, TextStyle.Small.Bold.In(Theme.Leaf).OneLine).Tall(44),
                Kit.Row(
                        Kit.Row().Gap(28).Pooling(out costItemPool).Grow(),
                        Kit.Column(
                                Kit.Amount(out goldImage, out goldCostText, TextStyle.Small.Bold.White)
                                    .Pad(new Insets(12, 0, 28, 0))
                                    .Tall(56)
                                    .Backed(Theme.Ink)
                                    .AlignSelf(Align.Center),
                                Kit.PrimaryButton(out boostBtn)
                            )
                            .Gap(14)
                    )
                    .Pad(24, 0)
                    .Backed(Theme.Well, Theme.CardRadius)
                    .Grow()
                    .As(out boostNodeObj),
                FinalNotice(out finalNotice, out boostToMaxHintText)
            )
            .Gap(14)
            .Fill();
}
