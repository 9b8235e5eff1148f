/*
 * Builds the controls of the monthly card page and assigns, through out parameters, the fields
 * that the page's logic fills. From top to bottom it stacks the card with its two reward strips, a
 * row for buying and claiming, and a well that holds the unit grid above the pack. Texts and
 * visibility come later, from SetLocalization and RefreshAfterPurchase, so the fields must be
 * assigned here before those run.
 */
namespace Tessavolant.Shop;

public sealed partial class Monthlycard_Page
{
    internal UIButton purchaseBtn = null!,
        receiveBtn = null!,
        purchasePackBtn = null!,
        packRemainTimeBtn = null!;
    internal Label statusText = null!,
        leftTimeText = null!,
        receivedText = null!;
    /// <summary>
    /// Emptied and filled again by every RefreshAfterPurchase, so a reference to one of its cards
    /// should not be kept across a refresh.
    /// </summary>
    internal PoolObject<MonthlyCardPackItem> monthlyCardPackItems = null!;

    Label monthlyCardTitleText = null!,
        buyToGetText = null!,
        dailyRewardText = null!;
    Label packPriceText = null!,
        packDiscountPercentText = null!,
        packRemainTimeText = null!;
    ListPrice packDiscountText = null!;
    Node statusNode = null!,
        packOffer = null!,
        packDiscountNode = null!,
        packBtnLightAnimation = null!;
    PoolObject<Pool_Monthlycardreward> buyToGetRewardPool = null!,
        dailyRewardPool = null!;

    /// <summary>
    /// receiveBtn and receivedText can share a row with purchaseBtn because at most one of the two
    /// shows at a time. PackOffer and PackTime likewise share the end of the well, and
    /// SetPurchasePackBtn shows exactly one of them.
    /// </summary>
    protected override Node Layout() =>
        Kit.Column(
            Kit.Scroll(
                out _,
                Kit.Column(
                        Card(),
                        Kit.Row(
                            Kit.PrimaryButton(out purchaseBtn).Wide(440),
                            Kit.PrimaryButton(out receiveBtn).Wide(440),
                            Kit.Text(out receivedText, TextStyle.Body.Bold.In(Theme.Leaf).OneLine).Wide(440)
                        ),
                        Kit.Well(Kit.Grid(296, 400).Gap(16).Pooling(out monthlyCardPackItems), PackOffer(), PackTime())
                            .Pad(20)
                    )
                    .Pad(12)
            )
        );

    /// <summary>
    /// Card calls this once for the immediate reward and once for the daily one, each time with its
    /// own pair of fields. Two strips of 292 and the gap of 16 take 600 in width, so a change here
    /// counts twice.
    /// </summary>
    static Node Perk(out Label caption, out PoolObject<Pool_Monthlycardreward> rewards) =>
        Kit.Column(Kit.Text(out caption, TextStyle.Note.Bold.OneLine), Kit.Row().Gap(8).Tall(88).Pooling(out rewards))
            .Gap(0)
            .Pad(14)
            .Backed(Theme.Cream, 28)
            .Wide(292);

    /// <summary>
    /// leftTimeText stands beside statusNode and not inside it, so it can be hidden while the
    /// status pill stays.
    /// </summary>
    Node Card() =>
        Kit.Box(
                Kit.Picture(nameof(AtlasName.Shop_Atlas), "Shop_Monthly_Sky", ImageMode.Cover)
                    .Set<Image>(sky => sky.Radius = Theme.CardRadius)
                    .Fill(),
                Kit.Column(
                        Kit.Text(out monthlyCardTitleText, TextStyle.Title.White.Left.OneLine).Tall(68),
                        Kit.Row(
                                Kit.Pill(out statusText).As(out statusNode),
                                Kit.Text(out leftTimeText, TextStyle.Small.Bold.White.OneLine)
                            )
                            .Gap(16)
                            .Justify(Align.Start),
                        Kit.Row(
                                Perk(out buyToGetText, out buyToGetRewardPool),
                                Perk(out dailyRewardText, out dailyRewardPool)
                            )
                            .Gap(16)
                    )
                    .Gap(10)
                    .Justify(Align.Center)
                    .Fill(new(332, 0, 28, 8))
            )
            .Tall(340);

    /// <summary>
    /// packDiscountNode is only the pill, hidden when there is no discount, while packOffer is the
    /// whole row, hidden while the pack runs. The star shows only when the button can be pressed.
    /// </summary>
    Node PackOffer() =>
        Kit.Row(
                Kit.Pill(out packDiscountPercentText, Theme.Berry).As(out packDiscountNode),
                Kit.Column(
                        Kit.View(out packDiscountText),
                        Kit.Text(out packPriceText, TextStyle.Heading.In(Theme.Berry).OneLine)
                    )
                    .Gap(0),
                Kit.Button(out purchasePackBtn, Theme.Wood)
                    .Wide(440)
                    .With(
                        Kit.Icon(Emblem.Star, 60).At(Anchor.TopRight, 8, 16).Spinning(8).As(out packBtnLightAnimation)
                    )
            )
            .Gap(32)
            .As(out packOffer);

    /// <summary>
    /// Takes the place of PackOffer while the pack runs. A tap shows a toast and starts no
    /// purchase.
    /// </summary>
    Node PackTime() =>
        Kit.Row(Kit.Icon(Emblem.Calendar), Kit.Text(out packRemainTimeText, TextStyle.Body.Bold.OneLine))
            .Gap(16)
            .Tall(Theme.ButtonHeight)
            .Tappable(out packRemainTimeBtn);
}
