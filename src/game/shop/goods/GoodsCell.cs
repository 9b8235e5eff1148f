/*
 * Ties a good's row and server record to the cell that shows it. SetParams stores the id and the
 * shop, draws the cell through CheckObjectOpenStatus and starts the ticker, which runs
 * CheckOpenAndRefresh until OnOut stops it. A change of phase is handed to the shop, not drawn
 * here. Derived classes look up the row in Good, add their own details in ShowGood and start the
 * purchase in Offer.
 */
namespace Tessavolant.Shop;

/// <summary>One good in the shop's list. It follows the clock through the good's notice, start, resets and end.</summary>
/// <remarks>Parameters: the goods id, and the shop.</remarks>
public abstract partial class GoodsCell : GameUI
{
    protected Popup_Shop mainScript = null!;

    readonly Ticker ticker = new();
    SalePhase watchedPhase;

    public int id { get; private set; }

    protected abstract GoodsRow Good { get; }

    bool IsWithheld => Good.Phase == SalePhase.Announced || Good.IsLevelLocked;

    public override void SetParams(params object?[] parameters)
    {
        // Good is looked up by id, so id has to be set before the first read of Good below.
        id = Utility.LoadInt(parameters[0], 0);
        mainScript = (Popup_Shop)parameters[1]!;
        watchedPhase = Good.Phase;
        CheckObjectOpenStatus();
        ticker.Start(mainScript, CheckOpenAndRefresh);
    }

    public override void Register() => button.RegisterOnClick(ButtonClicked);

    public override void OnOut()
    {
        ticker.Stop();
        SetActive(false);
    }

    /// <summary>Sets everything that the cell shows from the good's present state.</summary>
    public void CheckObjectOpenStatus()
    {
        var good = Good;
        var isAnnounced = good.Phase == SalePhase.Announced;
        SetActive(good.Phase != SalePhase.Hidden);
        title.Text = LocalizationHelper.GetItemName(good.itemid);
        amount.Text = ShopText.Amount(good.count);
        buyLimit.Text = isAnnounced ? "" : ShopText.BuyLimit(good);
        discount.Text = $"{ShopText.Ui("store_discount", good.discount)} {ShopText.Ui("store_off")}";
        discountNode.Active = good.discount != 0 && !isAnnounced;
        refreshNode.Active = good.resettype != 0 && !isAnnounced;
        costNode.Active = !isAnnounced;

        // An announced good shows its start time, even if the player's level is also too low. Once
        // on sale, a premium good that needs level 20 shows that level to a player at 15.
        previous.Text =
            good is ShopRow premium && !isAnnounced
                ? ShopText.Ui("store_levelnotice", premium.level)
                : ShopText.Ui("store_noticeputon", ShopText.SheetTime(good.starttime));
        previousNode.Active = IsWithheld;
        soldOut.Active = good.IsSoldOut && !IsWithheld;
        grayNode.Active = good.IsSoldOut || IsWithheld;
        // Runs last because it may overwrite what was set above: diamonds replace the amount, and
        // cards the title.
        ShowGood();
    }

    /// <summary>Shows what is particular to the kind of good: its picture, price and marks.</summary>
    protected abstract void ShowGood();

    protected abstract void Offer();

    void ButtonClicked()
    {
        if (Good.IsSoldOut)
            return;
        if (IsWithheld)
            ShopText.Toast("store_notyetputon");
        else
            Offer();
    }

    void CheckOpenAndRefresh()
    {
        if (Good.resettype != 0)
            refreshTip.Text = ShopText.UntilReset(Good.resettype, "store_resettimetag", "store_dayresettimetag");
        if (Good.Phase == watchedPhase)
            return;

        // Stored before the shop is called, so that one change of phase is reported once.
        watchedPhase = Good.Phase;
        if (watchedPhase == SalePhase.OnSale)
            mainScript.InstanceStoreItems(Good.storetype);
        else if (watchedPhase == SalePhase.Ended)
            mainScript.CloseStoreItem(id);
        else
            mainScript.RefreshStoreItemsAfterBuy(Good.storetype);
    }
}
