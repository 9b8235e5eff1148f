/*
 * Fills the monthly card page and starts its purchases and claims. SetParams finds the rows, sets
 * up texts, buttons and rewards, calls RefreshAfterPurchase and then starts the ticker.
 * RefreshAfterPurchase derives the changing state from the player's record in Pass, and purchases,
 * claims and the daily request all come back to it. At each tick CountDown rewrites the times, and
 * it falls back to the full refresh when the card or the pack starts or ends.
 */
namespace Tessavolant.Shop;

/// <summary>The monthly card with its daily reward, its units, and the pack that includes them all.</summary>
/// <remarks>Parameter: the pass's row. Setting it shows and fills the page.</remarks>
public sealed partial class Monthlycard_Page : GameUI
{
    /// <summary>
    /// An hour on the game clock, not in UTC; NextDailyReset converts the time there and back.
    /// </summary>
    const int DailyResetHour = 5;

    readonly Ticker ticker = new();
    Monthly_PassRow monthly_PassRow = null!;
    Monthly_PackRow monthly_PackRow = null!;
    (bool Pass, bool Pack) shownAsActive;
    /// <summary>
    /// The coming reset in UTC. It is stored because NextDailyReset moves on to the following day
    /// once the reset has passed, so CountDown could not tell from it that a reset was due.
    /// </summary>
    DateTime dailyReset;

    public static bool IsMonthlyCardPurchased => Time.UtcNow < Pass.endTime;

    public static bool IsMonthlyCardPackPurchased => Time.UtcNow < Pass.endTimePack;

    /// <summary>The player's record; an empty one when the server has sent none.</summary>
    internal static API.MonthlyPass Pass => APIDataCenter.dPlayerMonthlyPass.First ?? default;

    /// <summary>
    /// Keeps fractions of a day and turns negative once the card has expired.
    /// </summary>
    static double DaysLeft => (Pass.endTime - Time.UtcNow).TotalDays;

    static DateTime NextDailyReset =>
        GameClock.ToUtc(PeriodRules.NextDaily(GameClock.FromUtc(Time.UtcNow), DailyResetHour));

    string PassPrice => Price.Of(monthly_PassRow.productidgoogle).Text;

    /// <summary>
    /// Rows are looked up as the result is enumerated, in the order of packid. An unknown pass or a
    /// null packid gives an empty sequence.
    /// </summary>
    public static IEnumerable<Monthly_UnitRow> UnitsOf(int passId) =>
        (DataHelper.GetMonthly_PassData(passId)?.packid ?? []).Select(unitId =>
            DataHelper.GetAllMonthly_UnitData()[unitId]
        );

    public override void SetParams(params object?[] parameters)
    {
        monthly_PassRow = (Monthly_PassRow)parameters[0]!;
        // The pack is looked up by the pass's id, so the two tables must use matching ids. The
        // pack's popup relies on this too when it passes its own id to UnitsOf.
        monthly_PackRow = DataHelper.GetAllMonthly_PackData()[monthly_PassRow.id];
        SetActive(true);
        SetLocalization();
        Register();
        ShowRewards(buyToGetRewardPool, monthly_PassRow.immeditemid, monthly_PassRow.immedcount);
        ShowRewards(dailyRewardPool, monthly_PassRow.dailyitemid, monthly_PassRow.dailycount);
        // Must come before the ticker starts, because it sets shownAsActive and dailyReset, which
        // CountDown compares against.
        RefreshAfterPurchase();
        ticker.Start(this, CountDown);
    }

    public override void SetLocalization()
    {
        monthlyCardTitleText.Text = ShopText.Ui(monthly_PassRow.name);
        buyToGetText.Text = ShopText.Ui("monthcard_getnow");
        dailyRewardText.Text = ShopText.Ui("monthcard_dailyreward");
        purchasePackBtn.text = ShopText.Ui("monthcard_combinbuy", monthly_PassRow.daykeep);
        receiveBtn.text = ShopText.Ui("monthcard_receivebtn");
        receivedText.Text = ShopText.Ui("monthcard_receivedbtn");
    }

    public override void Register()
    {
        purchaseBtn.RegisterOnClick(PurchaseMonthlyPass);
        purchasePackBtn.RegisterOnClick(PurchaseMonthlyCardPack);
        packRemainTimeBtn.RegisterOnClick(() => ShopText.Toast("monthcard_combinrepeat"));
        receiveBtn.RegisterOnClick(ReceiveDailyReward);
    }

    public void RefreshAfterPurchase()
    {
        var isActive = IsMonthlyCardPurchased;
        (shownAsActive, dailyReset) = ((isActive, IsMonthlyCardPackPurchased), NextDailyReset);
        statusText.Text = ShopText.Ui(isActive ? "monthcard_unlocked" : "monthcard_locked");
        statusNode.Backed(isActive ? Theme.Leaf : Theme.Ink.WithAlpha(0.5f));
        leftTimeText.Node.Active = isActive;
        // While the card runs, Pass.daily decides which of these two shows; without a card both
        // are hidden.
        receiveBtn.active = isActive && !Pass.daily;
        receivedText.Node.Active = isActive && Pass.daily;
        SetPurchaseBtn();
        SetPurchasePackBtn();
        InitPurchaseUnits();
        // Comes after InitPurchaseUnits because it writes the countdown into the newly spawned
        // cards.
        ShowTimesLeft();
    }

    static void ShowRewards(PoolObject<Pool_Monthlycardreward> pool, int itemId, int count)
    {
        pool.OnDestroy();
        // An item that has reward data is treated as a box and shown by its contents; any other
        // item becomes a single entry with its own count.
        var rewards = DataHelper.GetRewardData(itemId) is null
            ? [new(itemId, ItemType.Item, count)]
            : GoodsContents.OfGiftBox(itemId, count);
        foreach (var reward in rewards)
            pool.Spawn(reward);
    }

    void SetPurchaseBtn()
    {
        // A purchase must leave the total below the limit. If dayincr were 30 and daylimit 180,
        // 149.5 days left would give 179.5 and allow it, while 150 would give 180 and block it.
        purchaseBtn.Interactable = DaysLeft + monthly_PassRow.dayincr < monthly_PassRow.daylimit;
        purchaseBtn.Face().Color = IsMonthlyCardPurchased ? Theme.Plum : Theme.Rose;
        purchaseBtn.text = purchaseBtn.Interactable
            ? ShopText.Ui(IsMonthlyCardPurchased ? "monthcard_renew" : "monthcard_buy", PassPrice)
            : ShopText.Ui("monthcard_daysmax");
    }

    void SetPurchasePackBtn()
    {
        var price = Price.Of(monthly_PackRow.productidgoogle);
        (packOffer.Active, packRemainTimeBtn.active) = (!IsMonthlyCardPackPurchased, IsMonthlyCardPackPurchased);
        packPriceText.Text = price.Text;
        packDiscountText.Show(price.BeforeDiscount(monthly_PackRow.discount));
        packDiscountPercentText.Text = ShopText.Ui("monthcard_discount", monthly_PackRow.discount);
        packDiscountNode.Active = monthly_PackRow.discount != 0;
        // The pack would give today's units a second time.
        packBtnLightAnimation.Active = purchasePackBtn.Interactable = Pass.unit.Count == 0;
    }

    void InitPurchaseUnits()
    {
        monthlyCardPackItems.OnDestroy();
        foreach (var unit in UnitsOf(monthly_PassRow.id))
            monthlyCardPackItems.Spawn().Init(unit, monthly_PassRow.id, RefreshAfterPurchase);
    }

    void CountDown()
    {
        // Claims belong to a day, so the record is requested again after the reset. dailyReset is
        // moved on before the request is sent, so later ticks do not repeat it while the answer is
        // pending.
        if (Time.UtcNow >= dailyReset)
        {
            dailyReset = NextDailyReset;
            APICenter.monthlypassdata.SendRequest(RefreshAfterPurchase);
        }

        // When the card expires without a pack, (true, false) no longer equals (false, false) and
        // the page is refreshed once, which stores the new pair. On other ticks only the times
        // change, and the cards are not respawned.
        if (shownAsActive == (IsMonthlyCardPurchased, IsMonthlyCardPackPurchased))
            ShowTimesLeft();
        else
            RefreshAfterPurchase();
    }

    void ShowTimesLeft()
    {
        leftTimeText.Text = ShopText.Until(Pass.endTime, "monthcard_timeleft", "monthcard_daysleft");
        packRemainTimeText.Text = ShopText.Until(
            Pass.endTimePack,
            "monthcard_combintimeleft",
            "monthcard_combindaysleft"
        );
        foreach (var unit in monthlyCardPackItems.Cells)
            unit.Countdown(dailyReset);
    }

    void PurchaseMonthlyPass() => LocalPurchase.BuyPass(monthly_PassRow, RefreshAfterPurchase);

    void PurchaseMonthlyCardPack()
    {
        // The order matters: first a card must be running, then it must have enough days left.
        // Both refusals offer the pass instead of the pack. If daylimit were 7, 6.9 days left
        // would be refused and exactly 7 accepted.
        if (!IsMonthlyCardPurchased)
            SystemMessageHelper.ShowHaveNotBuyMonthlyCardConfirm(PassPrice, PurchaseMonthlyPass);
        else if (DaysLeft < monthly_PackRow.daylimit)
            SystemMessageHelper.ShowUnder7DayConfirm(monthly_PackRow, PassPrice, PurchaseMonthlyPass);
        else
            PanelManager.inst.ShowPanel(
                PanelName.Popup_Monthlycardpackbuyconfirm,
                monthly_PackRow,
                (Action)RefreshAfterPurchase
            );
    }

    void ReceiveDailyReward() => APICenter.monthlyawardpass.SendRequest(monthly_PassRow.id, () =>
        {
            DataHelper.PopupRewardBydPresentWithAction();
            RefreshAfterPurchase();
        });
}
