/*
 * Carries premium purchases of goods, passes, packs and units through one shared sequence. Each
 * Buy method packs its differences into a Product and a Request, and Attempt sends that request
 * twice, first as a trial and then for real. Complete follows the second acceptance alone, so a
 * trial brings no rewards and no refresh. The completion events belong to GameHelper, and the
 * three monthly purchases share one, which is why handlers are cleared around each use.
 */
namespace Tessavolant.Shop;

/// <summary>
/// The way of every premium purchase, which here takes no money: the server is asked whether it would allow the
/// purchase, the player confirms, and the same request is sent in earnest.
/// </summary>
public static class LocalPurchase
{
    public const PlatformID Platform = PlatformID.Google;

    /// <summary>
    /// The ids are captured by the lambda, so the two sends differ just in the attempt flag and in
    /// what follows acceptance.
    /// </summary>
    delegate void Request(bool attempt, Action accepted);

    public static void BuyGoods(ShopRow good, Action? refresh) =>
        Attempt(
            new(ShopText.NameAndAmount(good.itemid, good.count), good.productidgoogle, GameHelper.storePremiumBuyEvent),
            (attempt, accepted) => APICenter.storepremiumbuy.SendRequest(attempt, good.id, Platform, accepted),
            refresh
        );

    public static void BuyPass(Monthly_PassRow pass, Action refresh) =>
        Attempt(
            new(ShopText.Ui(pass.name), pass.productidgoogle, GameHelper.monthlyCardBuyEvent),
            (attempt, accepted) => APICenter.monthlybuypass.SendRequest(attempt, pass.id, Platform, accepted),
            refresh
        );

    /// <summary>
    /// HasPresent is false here, so Complete skips the reward popup and goes straight to the
    /// refresh.
    /// </summary>
    public static void BuyPack(Monthly_PackRow pack, Action refresh) =>
        Attempt(
            new(
                ShopText.Ui("monthcard_combinmanual", pack.daylimit),
                pack.productidgoogle,
                GameHelper.monthlyCardBuyEvent,
                HasPresent: false
            ),
            (attempt, accepted) => APICenter.monthlybuypack.SendRequest(attempt, pack.id, Platform, accepted),
            refresh
        );

    public static void BuyUnit(int passId, Monthly_UnitRow unit, Action refresh) =>
        Attempt(
            new(ShopText.NameAndAmount(unit.itemid, unit.count), unit.productidgoogle, GameHelper.monthlyCardBuyEvent),
            (attempt, accepted) =>
                APICenter.monthlypassbuyunit.SendRequest(attempt, passId, unit.id, Platform, accepted),
            refresh
        );

    static void Attempt(Product product, Request send, Action? refresh) => send(attempt: true, () =>
        {
            // A player who declines leaves the refresh subscribed, as Complete never runs. Without
            // this line the next purchase on the same event would run that old refresh too.
            product.Completed.Clear();
            // BuyGoods may bring a null refresh; adding null to a delegate adds nothing.
            product.Completed.Events += refresh;
            SystemMessageHelper.ShowPanel(
                new SystemMessage(
                    SystemMessageType.TwoButton,
                    ShopText.Message("shop_localpurchase", product.Name, Price.Of(product.Id).Text)
                )
                {
                    confirmAction = () => send(attempt: false, () => Complete(product)),
                }
            );
        });

    static void Complete(Product product)
    {
        // The rewards are popped up first, then the screen behind them refreshes.
        if (product.HasPresent)
            DataHelper.PopupRewardBydPresentWithAction();
        product.Completed.Invoke();
        product.Completed.Clear();
    }

    sealed record Product(string Name, string Id, EventActionBase Completed, bool HasPresent = true);
}
