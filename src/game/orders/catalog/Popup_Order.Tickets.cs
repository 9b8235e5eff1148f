namespace Tessavolant.Orders;

// Tickets: their hourly refill, the reminder that they are full, and buying more.
public sealed partial class Popup_Order
{
    /// <summary>Lets the server's clock pass the hour first.</summary>
    const int RefreshGraceSeconds = 5;

    /// <summary>When the server last told the ticket counts, in local time.</summary>
    public static DateTime catalogLastUpdateTime;

    static bool isUpdating;

    Routine? updateScheduler;

    public static DateTime catalogNextUpdateTime =>
        StartOfHour(catalogLastUpdateTime).AddHours(1).AddSeconds(RefreshGraceSeconds);

    static bool IsRefreshDue => Time.LocalNow >= catalogNextUpdateTime;

    int buyCount => DataHelper.GetPlayerCoin(GameHelper.GetStageBuyCountCoinIDByCatalogID(catalogID));

    /// <summary>Purchases beyond the sheet keep the price of its last row.</summary>
    BuyconsumeRow NextPurchase
    {
        get
        {
            var prices = DataHelper.GetAllBuyconsumeData();
            return prices[Math.Clamp(buyCount, 0, prices.Count - 1) + 1];
        }
    }

    /// <summary>When a catalog's tickets will be full again; the zero time when they are full now.</summary>
    public static DateTime GetFullTicketTime(CatalogID catalog)
    {
        var missing = Stages.MostTickets(catalog) - GameHelper.GetStageTicket(catalog);
        if (missing <= 0)
            return default;

        var (hours, supply) = RefillOf(catalog);
        return StartOfHour(Time.LocalNow).AddHours(Math.Ceiling((double)missing / supply) * hours);
    }

    public static void UpdateNotificationSchedule()
    {
        var latest = Tabs.Max(tab => GetFullTicketTime(tab.Catalog));
        if (latest <= Time.LocalNow)
            NotificationManager.CancelNotificationSchedule(NotificationType.OrderStageTicketFull);
        else
            NotificationManager.ScheduleNotification(
                NotificationType.OrderStageTicketFull,
                "notification_title_01",
                "notification_01",
                latest
            );
    }

    /// <summary>Asks for fresh counts if they are due. The answer raises <see cref="GameHelper.catalogUpdateEvent"/>.</summary>
    public static void GetCatalogInfo()
    {
        if (isUpdating || !IsRefreshDue)
            return;

        isUpdating = true;
        APICenter.update.SendRequest(Updated, () => isUpdating = false);

        static void Updated()
        {
            (isUpdating, catalogLastUpdateTime) = (false, Time.LocalNow);
            GameHelper.catalogUpdateEvent.Invoke();
        }
    }

    public void PurchaseTicket() => PurchaseAdditionalTimes(notEnough: false, UpdateDisplay);

    /// <summary>Offers a batch of tries in the catalog that is shown.</summary>
    /// <param name="notEnough">Whether the player ran out, rather than asked.</param>
    public void PurchaseAdditionalTimes(bool notEnough, Action additionalCallback)
    {
        if (GameHelper.GetStageTicket(catalogID) >= Stages.MostTickets(catalogID))
        {
            SystemMessageHelper.ShowOrderOverTicketLimit();
            return;
        }

        var (row, column) = (NextPurchase, (int)catalogID - 1);
        var price = row.count[column];
        Popup_Orderbuytimesconfirmation.onConsume = Buy;
        PanelManager.inst.ShowPanel(
            PanelName.Popup_Orderbuytimesconfirmation,
            row.ticket[column],
            row.itemid,
            price,
            notEnough
        );

        void Buy()
        {
            if (DataHelper.GetPlayerItemCount(row.itemid, true) < price)
                SystemMessageHelper.ShowResourcesNotEnoughConfirm((CoinID)row.itemid);
            else
                APICenter.stagebuy.SendRequest((int)catalogID, UpdateCatalogInfo + additionalCallback);
        }
    }

    static DateTime StartOfHour(DateTime time) => time.Date.AddHours(time.Hour);

    static (int Hours, int Supply) RefillOf(CatalogID catalog) =>
        (
            DataHelper.GetSetting(GameSettingTableKey.StageSupplyTime)[(int)catalog - 1],
            DataHelper.GetSetting(GameSettingTableKey.StageSupply)[(int)catalog - 1]
        );

    /// <summary>Asks once for each due time, so that a failure is not repeated every frame.</summary>
    static IEnumerator UpdateCheck()
    {
        while (true)
        {
            yield return Wait.While(() => !IsRefreshDue);
            GetCatalogInfo();
            yield return Wait.While(() => IsRefreshDue);
        }
    }

    void UpdateCatalogInfo()
    {
        todayRemains.Text = Stages.TicketText(catalogID);
        for (var index = 0; index < pageToggles.Length; index++)
            CheckRedDot(index);
        GetCatalogInfo();
        UpdateNotificationSchedule();
    }

    void UpdateResetInfo()
    {
        resetInfo.Node.Active = catalogID != CatalogID.Activity;
        if (!resetInfo.Node.Active)
            return;

        var (hours, supply) = RefillOf(catalogID);
        resetInfo.Text = LocalizationHelper.GetUi_TableLocal("order_tip", hours, supply);
    }
}
