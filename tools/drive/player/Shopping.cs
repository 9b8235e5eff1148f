namespace Tessavolant.Drive;

/// <summary>Finding one's way round the shop.</summary>
public static class Shopping
{
    /// <summary>Taps the way to a page, from the lobby or from within the shop.</summary>
    public static Popup_Shop VisitShopPage(this Player player, int storeType)
    {
        if (!player.IsOpen<Popup_Shop>())
            player.Tap("shopBtn");
        var shop = player.WaitFor<Popup_Shop>();
        player.Tap(
            DataHelper.GetAllStore_TypeData()[storeType].shopstore == (int)StoreType.Shop ? shop.shop : shop.store
        );
        player.Tap(shop.TabOf(storeType) ?? throw new JourneyFailure($"The shop has no page {storeType}."));
        return shop;
    }

    public static GoodsCell GoodsCell(this Player player, int goodsId) =>
        player.WaitFor<Popup_Shop>().Cells.First(cell => cell.id == goodsId);

    public static void TapGood(this Player player, int goodsId) => player.Tap(player.GoodsCell(goodsId));

    /// <summary>Taps away what a purchase or a claim has brought, and is back in the shop.</summary>
    public static void TakePurchase(this Player player)
    {
        var rewards = player.WaitFor<Popup_Commonreward>();
        player.WaitUntil(() => rewards.IsAllShown);
        player.Back();
        player.WaitFor<Popup_Shop>();
    }
}
