/*
 * Builds the bag's node tree and, through the out arguments, fills the fields that the rest of the
 * class works with, so Layout has to run before Register, SetLocalization or a page refresh.
 */
namespace Tessavolant.Shop;

public sealed partial class Popup_Normailitembag
{
    /// <summary>
    /// CreateItem computes its rows from these same three constants, so the grid and the number of
    /// spawned cells change together.
    /// </summary>
    const int Columns = 5;
    const float CellSize = Pool_Normailitembagitem.Size;
    const float CellGap = 20;

    internal UIButton back = null!;
    internal UIToggle all = null!,
        fragments = null!;
    internal ButtonSalvage btnSalvage = null!;
    internal PoolObject<Pool_Normailitembagitem> itemPool = null!;
    UIScrollView scrollRect = null!;
    Image backgroundImage = null!;
    Label title = null!,
        emptyText = null!;
    /// <summary>
    /// Switched by RefreshPage, which shows it when the page has no stacks.
    /// </summary>
    Node emptyNotice = null!;

    protected override Node Layout() =>
        Kit.Screen(
            out backgroundImage,
            Kit.Header(out title, out back),
            Kit.Tabs(out _, Kit.Tab(out all), Kit.Tab(out fragments)),
            Kit.Sheet(
                    Kit.Scroll(
                        out scrollRect,
                        Kit.Grid(CellSize, CellSize, Columns).Gap(CellGap).Pad(12).Pooling(out itemPool)
                    ),
                    Kit.View(out btnSalvage),
                    Kit.Empty(out emptyNotice, out emptyText, Emblem.Bag).Pad(48).Backed(Theme.Cream, Theme.CardRadius)
                )
                .Grow()
        );
}
