/*
 * Builds the popup's node tree and hands its controls, through out arguments, to the fields that
 * the rest of Popup_Shop works on. The row of page tabs comes first, then a sheet with the
 * signboard and the possible page bodies, then the two shop tabs. Both scroll lists, the score
 * reward page and the monthly card page share that sheet; ClearPage hides them and ShowBody brings
 * up the one that fits.
 */
namespace Tessavolant.Shop;

public sealed partial class Popup_Shop
{
    /// <summary>
    /// Null until Layout has run, so nothing may touch these fields earlier.
    /// </summary>
    internal UIButton back = null!,
        helpButton = null!,
        shop = null!,
        store = null!;
    internal Label closeTime = null!,
        refreshTime = null!;
    internal Node shopRedDot = null!,
        storeRedDot = null!,
        emptyNotice = null!;
    internal UIScrollView scrollRect_Shop = null!,
        scrollRect_Store = null!;
    internal Scorereward_Page scoreRewardPage = null!;
    internal Monthlycard_Page monthlyCardPage = null!;

    Image backgroundImage = null!;
    Label title = null!,
        pageName = null!,
        emptyText = null!;
    UIScrollView storePageScrollView = null!;
    /// <summary>
    /// Layout only creates the pools; InstancePages fills this one, and InstanceStoreItems fills
    /// the goods pool that fits the tab.
    /// </summary>
    PoolObject<Pool_Storepage> storePagePool = null!;
    PoolObject<Pool_Shopitem> shopItemPool = null!;
    PoolObject<Pool_Storeitem> storeItemPool = null!;

    /// <summary>
    /// The body's top inset includes the header's height, because both lie in the same overlay and
    /// would otherwise overlap.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.Column(
                    Kit.SideScroll(
                        out storePageScrollView,
                        176,
                        Kit.Row().Gap(12).Pad(6, 0).Pooling(out storePagePool)
                    ),
                    Kit.Sheet(
                            Signboard(),
                            Kit.List(out scrollRect_Shop, out shopItemPool),
                            Kit.GridList(
                                out scrollRect_Store,
                                out storeItemPool,
                                Pool_Storeitem.Width,
                                Pool_Storeitem.Height
                            ),
                            Kit.View(out scoreRewardPage).Grow().Hidden(),
                            Kit.View(out monthlyCardPage).Grow().Hidden(),
                            Kit.Empty(out emptyNotice, out emptyText, Emblem.Shop)
                        )
                        .Pad(12)
                        .Gap(4)
                        .Grow(),
                    Kit.Sheet(
                            Kit.Row(
                                    Tab("Shop_Button_Icon_Mall", out shop, out shopRedDot).Named(nameof(shop)),
                                    Tab("Shop_Button_Icon_ItemShop", out store, out storeRedDot).Named(nameof(store))
                                )
                                .Gap(8)
                        )
                        .Pad(10)
                        .Backed(Theme.Cream, CornerRadii.Full)
                )
                .Named("Body")
                .Gap(16)
                .Fill(new(Theme.Margin, Theme.HeaderHeight + 56, Theme.Margin, 28)),
            Kit.Header(out title, out back, Kit.RoundButton(out helpButton, Glyph.Help), Kit.CurrencyRoom(2))
        );

    /// <summary>
    /// The caption label is discarded because SetLocalization sets the text through the button.
    /// Growing from a preferred width of 0 gives both tabs equal widths whatever their captions,
    /// and SetButtonSelectedDisplay later replaces the fill given here.
    /// </summary>
    static Node Tab(string icon, out UIButton button, out Node redDot) =>
        Kit.Row(
                Kit.Picture(nameof(AtlasName.Shop_Atlas), icon).Sized(80),
                Kit.Text(out _, TextStyle.Heading.OneLine),
                Kit.RedDot(out redDot)
            )
            .Gap(16)
            .Backed(Theme.Rose)
            .Tall(Theme.ButtonHeight)
            .Set<LayoutItem>(item => (item.Grow, item.PreferredWidth) = (1, 0))
            .Tappable(out button);

    /// <summary>
    /// The insets leave 170 - 4 - 22 = 144 units of height for the labels, whose rows add up to 62
    /// + 38 + 38 = 138, so a much taller row would need a taller board. The two time labels are
    /// hidden while their text is empty.
    /// </summary>
    Node Signboard() =>
        Kit.Box(
                Kit.Picture(nameof(AtlasName.Shop_Atlas), "Shop_Shelf", ImageMode.Cover)
                    .Set<Image>(shelf => shelf.Radius = new CornerRadii(38, 38, 12, 12))
                    .Fill(),
                Kit.Column(
                        Kit.Text(out pageName, TextStyle.Title.Sized(46).Left.OneLine).Tall(62),
                        Kit.Text(out refreshTime, TextStyle.Note.Bold.In(Theme.Berry).Left.OneLine).Tall(38),
                        Kit.Text(out closeTime, TextStyle.Note.Left.OneLine).Tall(38)
                    )
                    .Gap(0)
                    .Justify(Align.Center)
                    .Fill(new(40, 4, 420, 22))
            )
            .Tall(170);
}
