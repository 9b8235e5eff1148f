/*
 * Counts a station's job down and lets the player end it with diamonds or shorten it with tickets.
 * SetParams stores the job and starts the countdown, which refreshes the figures each second and
 * closes the popup when time is up. Both ways to pay go through Send; its answer makes TakeNewEnd
 * read the job's new end from APIDataCenter.dDinerWork and pass it to the opener's callback. The
 * countdown, price and buttons all derive from doneTime, so changing that field is enough to move
 * them at the next refresh.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Finishes a station's job for diamonds, or shortens it with tickets.</summary>
/// <remarks>Parameters: the job's end, its kind, the station's cell, the job's start, and who is told of a new end.</remarks>
public sealed partial class Popup_Usespeedticket : GamePanel
{
    static readonly Wait Tick = Wait.Seconds(1);

    /// <summary>The chosen amount of each ticket. One that goes back to 0 stays in.</summary>
    readonly Dictionary<int, int> useTicketDict = [];
    DateTime doneTime;
    SpeedTicketTitleType speedTicketTitleType;
    int buildingIndex;
    Action<DateTime>? ChangeDoneTimeAction;
    float totalCountdownSeconds;
    Routine? countdown;

    static List<int> TicketIds => DataHelper.GetSetting("fastpass-item");
    static int playerDiamond => DataHelper.GetPlayerCoin(CoinID.AllDiamond);
    static int diamondSpeedSecondsRate => DataHelper.GetSetting("fastpass-rate")[0];

    /// <summary>
    /// Worked out from the UTC clock at each read, and negative once the end has passed, so its
    /// users clamp it or compare it with zero.
    /// </summary>
    TimeSpan TimeLeft => doneTime - Time.UtcNow;
    /// <summary>
    /// Rounded up, so a started unit costs a whole diamond: at a rate of 60, 61 seconds cost 2 and
    /// 60 cost 1.
    /// </summary>
    int trySpeedUseDiamondCount => (int)Math.Ceiling(TimeLeft.TotalSeconds / diamondSpeedSecondsRate);

    public override void SetParams(params object?[] parameters)
    {
        // The pattern wants exactly these five values in this order, and a null among them fails
        // it too.
        if (
            parameters
            is not [DateTime end, SpeedTicketTitleType kind, int index, DateTime createTime, Action<DateTime> changed]
        )
            throw new ArgumentException("The speed-up popup needs a station's job.", nameof(parameters));
        (doneTime, speedTicketTitleType, buildingIndex, ChangeDoneTimeAction) = (end, kind, index, changed);
        // The bar's full length. It stays the same when tickets move the end, so a two-hour job
        // with 30 minutes left shows 1800 of 7200 however it got there.
        totalCountdownSeconds = (int)(doneTime - createTime).TotalSeconds;
        countdown = StartCoroutine(CountDown());
    }

    public override void Register()
    {
        mask.RegisterOnClick(ClosePanel);
        cancelBtn.RegisterOnClick(ClosePanel);
        helpBtn.RegisterOnClick(() => GameHelper.ShowGuideFromHelpButton(GuideType.SpeedTicket));
        diamondQuickDoneBtn.RegisterOnClick(DiamondClicked);
        useTicketBtn.RegisterOnClick(TicketClicked);
    }

    public override void SetLocalization()
    {
        title.Text = Message(
            "timeticket_title",
            Ui(speedTicketTitleType == SpeedTicketTitleType.Sell ? "timeticket_sell" : "timeticket_make")
        );
        (diamondQuickDoneBtn.text, useSpeedTicketTitle.Text) = (
            Ui("timeticket_usediamond"),
            Ui("timeticket_useticket")
        );
        (useTicketBtn.text, cancelBtn.text) = (Ui("timeticket_apply"), Message("common_cancel"));
        diamond.Sprite = DataHelper.AaGetItemSprite((int)CoinID.PaidDiamond);
    }

    public override void InAnimation(Action? finishAction = null)
    {
        ListTickets();
        base.InAnimation(finishAction);
    }

    /// <summary>
    /// Refreshes at once instead of at the next tick, since the diamond balance may have changed
    /// while another panel was in front.
    /// </summary>
    public override void PanelFocus()
    {
        ShowTimeLeft();
        base.PanelFocus();
    }

    /// <summary>
    /// Stops the loop so that it cannot close a panel or touch the widgets later; countdown is null
    /// if SetParams never got that far.
    /// </summary>
    public override void Reset() => countdown?.Stop();

    IEnumerator CountDown()
    {
        countdownProgress.StopAnimation();
        // Sets the bar directly to its starting point, from which the later refreshes animate.
        countdownProgress.SetProgress((float)TimeLeft.TotalSeconds, totalCountdownSeconds);
        do
        {
            yield return Tick;
            ShowTimeLeft();
        } while (TimeLeft > TimeSpan.Zero);

        // A question about a job that has ended has no answer.
        if (PanelManager.inst.IsFocused(PanelName.Popup_Systemmessage))
            PanelManager.inst.CloseFocusPanel();
        ClosePanel();
    }

    void ShowTimeLeft()
    {
        var seconds = Math.Max(0, TimeLeft.TotalSeconds);
        var price = Math.Max(0, trySpeedUseDiamondCount);
        diamondUseCount.Text = $"{price}";
        // Strictly less, so a balance equal to the price keeps the normal colour. The button still
        // works when diamonds are short, because DiamondClicked answers with a notice.
        diamondUseCount.Color = playerDiamond < price ? AssetManager.inst.colorTable.currencyNotEnoughColor : Theme.Ink;
        diamondQuickDoneBtn.Interactable = seconds > 0;
        countdownTime.Text = " " + GameUtility.FormatSecondsToCostTime(seconds);
        countdownProgress.StopAnimation();
        countdownProgress.SetProgressAnimation((float)seconds, totalCountdownSeconds);
    }

    void ListTickets()
    {
        // The amounts go together with the rows that showed them, so a fresh list starts with
        // nothing chosen and the button off.
        useTicketDict.Clear();
        useTicketBtn.Interactable = false;
        useSpeedTicketPool.OnDestroy();
        foreach (var ticketId in TicketIds)
            useSpeedTicketPool.Spawn(ticketId).AdjustUseTicket = ChooseTickets;
    }

    void ChooseTickets(int ticketId, int amount)
    {
        // Replaces the earlier amount, so a row reports its total and not a change: 3 and then 2
        // leaves 2. The sum is tested, not the number of entries, because zeros stay in.
        useTicketDict[ticketId] = amount;
        useTicketBtn.Interactable = useTicketDict.Values.Sum() > 0 && TimeLeft > TimeSpan.Zero;
    }

    void DiamondClicked()
    {
        if (playerDiamond < trySpeedUseDiamondCount)
            SystemMessageHelper.ShowResourcesNotEnoughConfirm(CoinID.AllDiamond);
        else
            SystemMessageHelper.SpeedUseDiamondConfirm(
                () => Send(complete: true, [], ClosePanel),
                trySpeedUseDiamondCount
            );
    }

    void TicketClicked()
    {
        var ticketSeconds = DataHelper.GetSetting("fastpass-time");
        // Seconds and ids are paired by position, so the two settings must keep the same order.
        // With times 300 and 3600, two of the first ticket and one of the second save 4200. The
        // cast to long keeps the product from overflowing an int.
        var saved = useTicketDict.Sum(ticket => (long)ticketSeconds[TicketIds.IndexOf(ticket.Key)] * ticket.Value);
        // Copied before any question is asked, so what is sent is the choice that was weighed.
        List<DItem> tickets =
        [
            .. useTicketDict.Select(ticket => new DItem { ItemID = ticket.Key, Count = ticket.Value }),
        ];
        // Asks only when time would be wasted: saving 4200 with 4000 left asks, an exact fit does
        // not.
        if (saved > TimeLeft.TotalSeconds)
            SystemMessageHelper.SpeedTooMoreConfirm(UseTickets);
        else
            UseTickets();

        void UseTickets() => Send(complete: false, tickets, () =>
            {
                ListTickets();
                ShowTimeLeft();
            });
    }

    void Send(bool complete, List<DItem> tickets, Action then)
    {
        var cell = HouseController.Inst.floorsScripts[buildingIndex];
        APICenter.dinerfastpass.SendRequest(cell.x, cell.y, complete, tickets, () =>
        {
            // Must come before the follow-up, because ShowTimeLeft reads the doneTime that this
            // sets.
            TakeNewEnd(cell.x, cell.y);
            then();
        });
    }

    void TakeNewEnd(int x, int y)
    {
        var jobs =
            speedTicketTitleType == SpeedTicketTitleType.Sell
                ? APIDataCenter.dDinerWork.sell
                : APIDataCenter.dDinerWork.mach;
        // Sales and machines are kept in separate lists, so the kind picks the list and the
        // coordinates pick the job. An end equal to default is logged and not passed on; TimeLeft
        // is then negative, and the countdown closes the popup at its next check.
        doneTime = jobs.FirstOrDefault(job => (job.x, job.y) == (x, y)).endTime;
        if (doneTime == default)
            Log.Error($"座標 ({x}, {y}) 找不到對應的機台/販售");
        else
            ChangeDoneTimeAction?.Invoke(doneTime);
    }
}
