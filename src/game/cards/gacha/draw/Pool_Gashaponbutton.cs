/*
 * Shows one draw of a machine and starts it on a tap. SetParams stores the row and draw type and
 * takes coin and price from GachaHelper.CostOf; the texts, events and checks read those fields, so
 * it has to run first. Between Register and Reset, two events keep the daily mark and the shown
 * balance current. A tap goes through CheckGachaList to the CheckMachine coroutine, which asks for
 * the list again and hands Gacha to the loading popup if the machine is still in it. Gacha then
 * picks the next panel by what the player holds.
 */
namespace Tessavolant.Cards;

/// <summary>One of a machine's draws, with its price. A tap checks that the machine is still open, then asks.</summary>
/// <remarks>Parameters: the machine's row, and the <see cref="DrawType"/>.</remarks>
public sealed partial class Pool_Gashaponbutton : GameUI
{
    GachaRow gachaRow = null!;
    int useCoinID,
        useCoinAmount;

    public DrawType gachaType { get; private set; }

    bool isDailyGacha => gachaType == DrawType.Daily;

    bool useEnough => DataHelper.GetPlayerItemCount(useCoinID) >= useCoinAmount;

    Rank guaranteedRare => (Rank)gachaRow.extra1pooltext;

    EventActionBase CoinChanged
    {
        get
        {
            // TryAdd creates the event for a coin on first use and leaves an existing one alone,
            // so the lookup below finds an entry and handlers already on it survive.
            DataHelper.OnPlayerCoinChangedEventMap.TryAdd((CoinID)useCoinID, new());
            return DataHelper.OnPlayerCoinChangedEventMap[(CoinID)useCoinID];
        }
    }

    public override void SetParams(params object?[] parameters)
    {
        (gachaRow, gachaType) = ((GachaRow)parameters[0]!, (DrawType)parameters[1]!);
        (useCoinID, useCoinAmount) = GachaHelper.CostOf(gachaRow, gachaType);
    }

    public override void SetLocalization()
    {
        var coinName = LocalizationHelper.GetItemName(useCoinID);
        gachaBtn.text = isDailyGacha ? Text("gacha_1dayonce") : Text("gacha_drawcard", GachaHelper.CountOf(gachaType));
        resetText.text = Text("gacha_resettime", DataHelper.GetSetting(GameSettingTableKey.ResetTime)[0]);
        guaranteedTip.text = Text("gacha_mustgetsrup", guaranteedRare);
        usedTip.text = Text("gacha_usedtoday");
        currencyTitleText.Text = isDailyGacha ? Text("gacha_paid") + coinName : Text("common_currency", coinName);
        useCurrencyText.Text = Utility.LoadNumberString(useCoinAmount);
    }

    public override void Register()
    {
        gachaBtn.RegisterOnClick(CheckGachaList, SeName.sfx_gocha_01);
        GachaHelper.updateUsedEvent.Events += UpdateUsedStatus;
        CoinChanged.Events += UpdateCoin;
    }

    public override void OnIn()
    {
        gachaBtn.Face().Color = gachaType switch
        {
            DrawType.Ten => Theme.Rose,
            DrawType.One => Theme.Sage,
            _ => Theme.Sky,
        };
        guaranteedTip.active = gachaType == DrawType.Ten && guaranteedRare > Rank.N;
        resetText.active = isDailyGacha;
        currencyIconImage.Node.Active = currencyAmountText.Node.Active = !isDailyGacha;
        currencyIconImage.Sprite = useIconImage.Sprite = DataHelper.AaGetItemSprite(useCoinID, miniSize: true);
        UpdateUsedStatus();
        UpdateCoin();
    }

    public override void Reset()
    {
        GachaHelper.updateUsedEvent.Events -= UpdateUsedStatus;
        // CoinChanged is looked up by useCoinID, so this reaches the event that Register used as
        // long as SetParams has not changed the coin in between.
        CoinChanged.Events -= UpdateCoin;
    }

    static string Text(string key, params object?[] formats) => LocalizationHelper.GetUi_TableLocal(key, formats);

    void UpdateUsedStatus()
    {
        usedTip.active = isDailyGacha && APIDataCenter.cPlayerGacha.GetValueOrDefault(gachaRow.id).dailyDraw;
        // Only a used daily draw blocks the button. A price out of reach leaves it tappable,
        // because Gacha answers that case.
        gachaBtn.Interactable = !usedTip.active;
    }

    void UpdateCoin()
    {
        currencyAmountText.Text = Utility.LoadNumberString(DataHelper.GetPlayerItemCount(useCoinID));
        currencyAmountText.Color = useEnough ? Theme.Ink : Theme.Berry;
    }

    /// <summary>
    /// The next step is not known yet, hence the null: CheckMachine sets finishAction itself once
    /// the machine is found.
    /// </summary>
    void CheckGachaList() => Popup_Assetloading.Run(CheckMachine(), null);

    IEnumerator CheckMachine()
    {
        // Null means that no answer has come. Either callback ends the wait below, and a failure
        // leaves without touching the panel.
        bool? isListed = null;
        APICenter.gachalist.SendRequest(() => isListed = true, () => isListed = false);
        yield return Wait.Until(() => isListed is not null);
        if (isListed == false)
            yield break;

        // The list also tells when a new day has brought the daily draw back.
        GachaHelper.updateUsedEvent.Invoke();
        var machines = DataHelper.GetGachaList();
        // Tested before the search, because an empty list would also fail Exists and give the
        // message about one machine instead of closing the lobby.
        if (machines.Count == 0)
            SystemMessageHelper.NohaveGachaConfirm(() => PanelManager.inst.ClosePanel(PanelName.Popup_Gashaponlobby));
        else if (machines.Exists(machine => machine.id == gachaRow.id))
            Popup_Assetloading.finishAction = Gacha;
        else
            SystemMessageHelper.APIErrorMessage(ErrID.ShelfDisable, Gashaponlobbybottom_Page.updateListEvent.Invoke);
    }

    void Gacha()
    {
        // Holding exactly the price is enough. When short, clovers alone lead to the exchange
        // panel, which prices what is missing in diamonds.
        if (useEnough)
            PanelManager.inst.ShowPanel(PanelName.Popup_Newgashaponconfirm, gachaRow, gachaType);
        else if (useCoinID == (int)CoinID.Clover)
            PanelManager.inst.ShowPanel(PanelName.Popup_Newgashaponchangecurrency, gachaRow, gachaType);
        else
            SystemMessageHelper.ShowResourcesNotEnoughConfirm((CoinID)useCoinID);
    }
}
