/*
 * Fills the selected page with its goods and keeps them current. InstanceStoreItems rebuilds the
 * cells from PageGoods and records the goods as viewed, while RefreshStoreItemsAfterBuy lets the
 * existing cells recheck themselves. Sale ends arrive through CloseStoreItem and stock resets
 * through OnRefresh. The code works on storeTypeSelected and storePageSelected, so both must be
 * set before a page is listed.
 */
namespace Tessavolant.Shop;

// The goods of the selected page, and what happens to them while it is open.
public sealed partial class Popup_Shop
{
    const int AnyGood = -1;

    /// <summary>The cells of the selected page in their order, hidden ones included.</summary>
    internal IReadOnlyList<GoodsCell> Cells => [.. shopItemPool.Cells, .. storeItemPool.Cells];

    PoolObject GoodsPool => storeTypeSelected == StoreType.Shop ? shopItemPool : storeItemPool;

    /// <summary>
    /// Evaluated anew on each enumeration, so it follows the tab and page selected at that moment.
    /// </summary>
    IEnumerable<GoodsRow> PageGoods =>
        (
            storeTypeSelected == StoreType.Shop
                ? DataHelper.GetAllShopData().Values
                : DataHelper.GetAllStoreData().Values.Cast<GoodsRow>()
        ).Where(good => good.storetype == storePageSelected);

    /// <summary>Lists a page's goods afresh, if it is the selected one.</summary>
    public void InstanceStoreItems(int storeType)
    {
        if (storeType != storePageSelected)
            return;

        GoodsPool.OnDestroy();
        var goods = Shelf.Arrange(PageGoods);
        foreach (var good in goods)
            GoodsPool.OnCreate(show: false, good.id, this);
        MarkViewed(goods);
        ShowWhetherEmpty();
    }

    /// <summary>A good's sale has ended.</summary>
    public void CloseStoreItem(int goodsId)
    {
        if (Cells.FirstOrDefault(cell => cell.id == goodsId) is not { } ended)
            return;

        GoodsPool.OnDespawnObj(ended.Node);
        CloseCurrentBuyPanel(goodsId);
        ShopText.Toast("store_removed");
        ShowWhetherEmpty();
    }

    /// <summary>Brings every cell up to date where it stands.</summary>
    public void RefreshStoreItemsAfterBuy(int storeType)
    {
        if (storeType != storePageSelected)
            return;

        foreach (var cell in Cells)
            cell.CheckObjectOpenStatus();
        ShowWhetherEmpty();
    }

    static void CloseCurrentBuyPanel(int goodsId)
    {
        if (
            AssetManager.inst.GetPanel(PanelManager.inst.focusPanel)?.Get<BuyGoodsPopup>() is { } popup
            && (goodsId == AnyGood || goodsId == popup.id)
        )
            popup.ClosePanel();
    }

    static void MarkViewed(List<GoodsRow> goods)
    {
        var record = DataCenter.redDotData;
        var hasGrown = false;
        foreach (var good in goods)
        {
            Mark(good is ShopRow ? record.viewedShopItems : record.viewedStoreItems, good.id);
            // A level-bound good is recorded here only once its level is reached; while locked it
            // stays unrecorded, so its unlocking can still raise a red dot.
            if (good is ShopRow { level: > 0 } && !good.IsLevelLocked)
                Mark(record.viewedUnlockedByLevelItems, good.id);
        }
        // Saves once for the whole list, and not at all when the goods had been seen before.
        if (hasGrown)
            GameHelper.SaveRedPointData();

        void Mark(List<int> viewed, int goodsId)
        {
            if (viewed.Contains(goodsId))
                return;
            viewed.Add(goodsId);
            hasGrown = true;
        }
    }

    void OnRefresh(int goodsId)
    {
        CheckRedDot();
        // The id stands for its whole page, so a match means the selected page was restocked; for
        // another page only the red dots change.
        if (!PageGoods.Any(good => good.id == goodsId))
            return;

        RefreshStoreItemsAfterBuy(storePageSelected);
        CloseCurrentBuyPanel(AnyGood);
        ShopText.Toast("store_reset");
    }

    /// <summary>
    /// Hidden cells do not count as goods, and an active reward or monthly card page suppresses the
    /// notice even when no cell is visible.
    /// </summary>
    void ShowWhetherEmpty() =>
        emptyNotice.Active =
            !scoreRewardPage.Node.Active && !monthlyCardPage.Node.Active && !Cells.Any(cell => cell.Node.Active);
}
