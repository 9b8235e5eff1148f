/*
 * Walks through the shop and takes a shot of what opens. Play fixes the route. Page opens a page,
 * and Popup then taps a good on it, so a Popup call depends on the Page call before it.
 * MonthlyCard follows a route of its own, because purchases are completed there. The promotion is
 * opened directly, after the return to the lobby.
 */
namespace Tessavolant.Drive;

/// <summary>Every page of the shop, every purchase popup and a promotion.</summary>
public sealed class ShopTour : ScreenTour
{
    public override void Play(Player player)
    {
        Page(player, 1001, "gifts");
        Popup<Popup_Buyshopgiftbox>(player, 100101);
        Popup<Popup_Buyshopitem>(player, 100106);
        Page(player, 1004, "diamonds");
        MonthlyCard(player);
        Page(player, 1002, "patron");

        Page(player, 2003, "supplies");
        Popup<Popup_Buystoreitem>(player, 200304);
        Popup<Popup_Buystoregiftbox>(player, 200302);
        Page(player, 2001, "cards");
        Popup<Popup_Buystorecard>(player, 200107);
        Page(player, 2002, "furniture");
        Page(player, 2004, "boutique");
        Page(player, 2005, "stall");

        player.ReturnToLobby();
        player.Open<Popup_Storepromotion>(100101);
        player.Shot();
    }

    static void Page(Player player, int storeType, string variant)
    {
        player.VisitShopPage(storeType);
        player.Shot(variant);
    }

    /// <summary>
    /// The constraint to BuyGoodsPopup is what makes the cancel button reachable for any popup
    /// type. Cancelling leaves the page free for the next tap without buying.
    /// </summary>
    static void Popup<TPopup>(Player player, int goodsId)
        where TPopup : BuyGoodsPopup
    {
        player.TapGood(goodsId);
        var popup = player.WaitFor<TPopup>();
        player.Shot();
        player.Tap(popup.cancel);
    }

    static void MonthlyCard(Player player)
    {
        var page = player.VisitShopPage(1005).monthlyCardPage;
        player.Shot("monthly");
        player.Tap(page.purchaseBtn);
        player.WaitFor<Popup_Systemmessage>();
        player.Shot("purchase");
        player.ConfirmMessage();
        player.TakePurchase();

        // The pack is only looked at and cancelled, while the unit below is bought, so the last
        // shot follows two completed purchases.
        player.Tap(page.purchasePackBtn);
        var pack = player.WaitFor<Popup_Monthlycardpackbuyconfirm>();
        player.Shot();
        player.Tap(pack.cancelBtn);

        player.Tap(page.monthlyCardPackItems[0]);
        var unit = player.WaitFor<Popup_Monthlycardunitbuyconfirm>();
        player.Shot();
        player.Tap(unit.buyBtn);
        player.ConfirmMessage();
        player.TakePurchase();
        player.Shot("monthly_active");
    }
}
