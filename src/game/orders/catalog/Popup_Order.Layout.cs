/*
 * Builds the order screen's node tree and keeps the parts that the rest of the class fills in. The
 * fields are null until Layout has run, as its out arguments assign them. The screen stacks a
 * backdrop, a column of banner, page and footer, the header, and the chapter drawer. The banner,
 * page and drawer are views with their own layout and logic; the footer's labels and tabs are
 * written by this class itself.
 */
namespace Tessavolant.Orders;

public sealed partial class Popup_Order
{
    /// <summary>
    /// The position in this array is the tab's index, by which the red dots are checked. Footer has
    /// to fill all three slots in the same order.
    /// </summary>
    internal readonly MainSystemToggle[] pageToggles = new MainSystemToggle[3];
    internal UIButton backButton = null!,
        helpButton = null!,
        openChapterSelectionButton = null!,
        purchaseAddtionalTimesButton = null!;
    /// <summary>
    /// The one part of the main column that grows, so it takes the height left between banner and
    /// footer.
    /// </summary>
    internal Order_Page orderPage = null!;
    internal ChapterSelection chapterSelection = null!;
    internal Label todayRemains = null!;
    internal Node pageToggleCanvasGroup = null!;
    ChapterBanner chapterBanner = null!;
    /// <summary>
    /// The resetInfo label is hidden for the Activity catalog, which shows no refill text.
    /// </summary>
    Label title = null!,
        resetInfo = null!,
        todayMaxFavorability = null!;
    Image titleIcon = null!,
        ticketIcon = null!,
        backgroundImage = null!;
    /// <summary>
    /// Holds the heart and its label together, so that the whole badge can be switched with one
    /// node.
    /// </summary>
    Node favourRow = null!;

    /// <summary>
    /// The drawer comes last so that it opens over the page and the header. The column starts 60
    /// below the header's height, which keeps the banner clear of it.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.Column(
                    Kit.View(out chapterBanner)
                        .Tall(300)
                        .With(
                            Kit.SmallButton(out openChapterSelectionButton, Theme.Sand, Glyph.Menu)
                                .At(Anchor.BottomLeft, 40, 24)
                        ),
                    Kit.View(out orderPage).Grow(),
                    Footer()
                )
                .Gap(16)
                .Fill(new(24, Theme.HeaderHeight + 60, 24, 24)),
            OrderHeader.Build(out titleIcon, out title, out backButton, out helpButton),
            Kit.View(out chapterSelection)
        );

    /// <summary>
    /// The ticket texts grow to fill the row, pushing the plus button and the fixed-width affection
    /// badge to the right. The tab strip below is kept as one node, apart from its single toggles.
    /// </summary>
    Node Footer() =>
        Kit.Sheet(
                Kit.Row(
                        Kit.Picture(out ticketIcon).Sized(88),
                        Kit.Column(
                                Kit.Text(out todayRemains, TextStyle.Body.Bold.Left.OneLine),
                                Kit.Text(out resetInfo, TextStyle.Note.Left.OneLine)
                            )
                            .Gap(0)
                            .Grow(),
                        Kit.RoundButton(out purchaseAddtionalTimesButton, Glyph.Plus, Theme.Sage),
                        Kit.Row(
                                Kit.Icon(Emblem.Heart, 48),
                                Kit.Text(out todayMaxFavorability, TextStyle.Note.In(Theme.Ink).Left.Lines(2)).Grow()
                            )
                            .Gap(10)
                            .Pad(18, 0)
                            .Sized(340, 92)
                            .Backed(Theme.Blush, 28)
                            .As(out favourRow)
                    )
                    .Gap(16)
                    .Pad(10, 0)
                    .Tall(100),
                Kit.Tabs(
                        out _,
                        Kit.SystemTab(out pageToggles[0], "orderTab"),
                        Kit.SystemTab(out pageToggles[1], "surveyTab"),
                        Kit.SystemTab(out pageToggles[2], "publicityTab")
                    )
                    .As(out pageToggleCanvasGroup)
            )
            .Gap(12)
            .Pad(16);
}
