/*
 * Shows the lobby's header and side buttons for the machine last announced through
 * GachaHelper.updateUIEvent. UpdateUI stores that machine's row, and the red dot and the panels
 * opened by the buttons read it from there. Register subscribes to two static events, so Reset has
 * to unsubscribe, or a closed page would go on being called.
 */
namespace Tessavolant.Cards;

/// <summary>The current machine's name, and the ways to its rates, its shop, its draw rewards and the help.</summary>
public sealed class Gashaponlobbytop_Page : GameUI
{
    /// <summary>A draw reward may have been reached or collected.</summary>
    public static readonly EventActionBase updateRedDotEvent = new();

    internal UIButton backBtn = null!,
        helpBtn = null!,
        probabilityBtn = null!,
        accrewardBtn = null!;
    internal MainSystemButton shopBtn = null!;
    internal Node accrewardRedDotObj = null!;

    Label titleText = null!;
    /// <summary>
    /// Starts as an empty row and not as null, so that a red dot check or a click before the first
    /// UpdateUI has a row to read.
    /// </summary>
    GachaRow rowData = new();

    public override void SetParams(params object?[] parameters) => shopBtn.SetParams(SystemID.Store);

    public override void SetLocalization()
    {
        probabilityBtn.text = LocalizationHelper.GetUi_TableLocal("gacha_probability");
        shopBtn.button.text = LocalizationHelper.GetUi_TableLocal("gacha_exchangeshop");
        accrewardBtn.text = LocalizationHelper.GetUi_TableLocal("gacha_accreward");
    }

    public override void Register()
    {
        GachaHelper.updateUIEvent.Events += UpdateUI;
        updateRedDotEvent.Events += CheckRewardRedDot;
        // Registering with the lobby's lock manager puts this button under the CheckButtonUnlock
        // call that the lobby makes whenever it gains the focus.
        shopBtn.Register(OpenShopPanel, null, Popup_Gashaponlobby.buttonLockManager);
        backBtn.RegisterOnClick(PanelManager.inst.CloseFocusPanel);
        helpBtn.RegisterOnClick(OpenHelpPanel);
        probabilityBtn.RegisterOnClick(OpenProbabilityPanel);
        accrewardBtn.RegisterOnClick(OpenRewardPanel);
    }

    public override void Reset()
    {
        GachaHelper.updateUIEvent.Events -= UpdateUI;
        updateRedDotEvent.Events -= CheckRewardRedDot;
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Column(
                    Kit.EmblemButton(out probabilityBtn, Emblem.Clipboard),
                    Kit.EmblemButton(out _, Emblem.Shop).Lockable(out shopBtn),
                    Kit.EmblemButton(out accrewardBtn, Emblem.Gift).With(Kit.RedDot(out accrewardRedDotObj))
                )
                .Gap(14)
                .At(Anchor.TopLeft, 28, -760),
            Kit.Header(out titleText, out backBtn, Kit.RoundButton(out helpBtn, Glyph.Help), Kit.CurrencyRoom(1))
        );

    void UpdateUI(GachaRow row)
    {
        // Stored first, because CheckRewardRedDot below reads the field and not the argument.
        rowData = row;
        titleText.Text = LocalizationHelper.GetGacha_TableLocal(row.gachaname);
        // A gachareward of 0 hides the button, so a click cannot open the reward panel for such a
        // machine.
        accrewardBtn.active = row.gachareward != 0;
        CheckRewardRedDot();
    }

    void CheckRewardRedDot() => accrewardRedDotObj.Active = RedDotHelper.AnyReceivableGachaReward(rowData);

    static void OpenHelpPanel() => GameHelper.ShowGuideFromHelpButton(GuideType.Gacha);

    void OpenProbabilityPanel() => PanelManager.inst.ShowPanel(PanelName.Popup_Gashaponprobability, rowData);

    void OpenRewardPanel() =>
        PanelManager.inst.ShowPanel(PanelName.Popup_Gashapondraw, rowData.id, rowData.gachareward);

    void OpenShopPanel()
    {
        // Card and Decorate machines lead to their own store pages. Any other gachatype, even a
        // number without an enum name, falls to the last arm and gives null, which is logged and
        // leaves the player in the lobby.
        int? page = (GachaType)rowData.gachatype switch
        {
            GachaType.Card => PanelJumpHelper.StoreCardPageID,
            GachaType.Decorate => PanelJumpHelper.StoreFurniturePageID,
            _ => null,
        };
        if (page is null)
            Log.Error($"未實作的跳轉 gachatype {rowData.gachatype}");
        else
            PanelJumpHelper.JumpTo(JumpIndex.SpecificStore, page.Value);
    }
}
