/*
 * Builds the node tree of the order popup, and fills the fields through which the other half of
 * the class reaches its controls. Layout stacks the window's rows, two of which come from Banner
 * and Favour, and adds the team page beside the window as a hidden sibling. Most texts, the
 * sprites and the tap handlers are set later by SetLocalization, InAnimation and Register, so
 * Layout has to run before them.
 */
namespace Tessavolant.Orders;

public sealed partial class Popup_Orderstageinfo
{
    internal UIButton closeButton = null!,
        takeOrderButton = null!,
        quickOnceButton = null!,
        quickFiveTimesButton = null!;
    /// <summary>
    /// ChooseTeam shows this page, and the page hides itself in its own Close, which PanelOut calls
    /// as well.
    /// </summary>
    internal Orderselect_Page orderSelectPage = null!;
    internal Label todayRemains = null!;
    UIButton mask = null!;
    CustomerScene customer = null!;
    FlowerRating starImages = null!;
    PoolObject<Pool_Orderstagetag> tagPool = null!;
    PoolObject<Pool_Commonicon> rewardIconPool = null!;
    Label stageLevel = null!,
        stageName = null!,
        stageDescription = null!,
        highestRecord = null!,
        tagText = null!,
        rewardsText = null!,
        availableFavorability = null!,
        todayAvailableFavorability = null!;
    Image ticketIcon = null!;
    /// <summary>
    /// The whole affection strip, which UpdateFavour hides when neither of its two labels has
    /// anything to show.
    /// </summary>
    Node favourRow = null!;

    protected override Node Layout() =>
        Kit.Popup(
            out mask,
            Kit.Window(
                    Kit.Row(Kit.Pill(out stageLevel, Theme.Wood), Kit.Text(out stageName, TextStyle.Title.OneLine))
                        .Tall(72),
                    Banner(),
                    Kit.Text(out stageDescription, TextStyle.Body.Sized(32).Left.Lines(3)),
                    Kit.Section(out tagText),
                    Kit.Row().Gap(12).Pooling(out tagPool),
                    Kit.Section(out rewardsText),
                    Kit.Row().Gap(16).Tall(144).PoolingItems(out rewardIconPool, 128),
                    Favour(),
                    Kit.Row(
                        Kit.SmallButton(out quickOnceButton, Theme.Sage, Glyph.Skip),
                        Kit.SmallButton(out quickFiveTimesButton, Theme.Sage, Glyph.Skip)
                    ),
                    Kit.Row(
                        Kit.Amount(out ticketIcon, out todayRemains, TextStyle.Body.Bold.Sized(34))
                            .Tall(84)
                            .Pad(20, 0)
                            .Backed(Theme.Well)
                            .Grow(),
                        Kit.PrimaryButton(out takeOrderButton)
                    ),
                    Kit.RoundButton(out closeButton, Glyph.Close).At(Anchor.TopRight, 20, 20)
                )
                .Gap(20),
            Kit.View(out orderSelectPage).Hidden()
        );

    /// <summary>
    /// The card with the stars and the record is added to the scene's frame and not to the window's
    /// column, so it lies over the scene's bottom left corner and takes no row of its own.
    /// </summary>
    Node Banner() =>
        CustomerScene
            .Frame(out customer, 500, x: 190, drop: 130, Theme.CardRadius)
            .Tall(380)
            .With(
                Kit.Column(
                        FlowerRating.Row(out starImages, 84),
                        Kit.Text(out highestRecord, TextStyle.Small.Bold.OneLine)
                    )
                    .Gap(4)
                    .Pad(20, 14)
                    .Wide(340)
                    .Backed(Theme.Cream.WithAlpha(0.92f), 28)
                    .At(Anchor.BottomLeft, 20, 20)
            );

    /// <summary>
    /// The row is kept in favourRow because hiding the two labels alone would leave the heart and
    /// the backing behind.
    /// </summary>
    Node Favour() =>
        Kit.Row(
                Kit.Icon(Emblem.Heart),
                Kit.Column(
                        Kit.Text(out availableFavorability, TextStyle.Small.Bold.Left.OneLine),
                        Kit.Text(out todayAvailableFavorability, TextStyle.Note.Left.OneLine)
                    )
                    .Gap(0)
                    .Grow()
            )
            .Pad(24, 12)
            .Backed(Theme.Blush, 28)
            .As(out favourRow);
}
