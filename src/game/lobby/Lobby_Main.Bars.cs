namespace Tessavolant.Lobby;

// Fading the bars in and out, and lending the currency bar to the focused panel.
public sealed partial class Lobby_Main
{
    public override void SubComponentInAnimation()
    {
        base.SubComponentInAnimation();
        AfterFade(top.RefreshUI);
    }

    /// <summary>Enters decorate mode: the bars fade out and the furniture bag opens.</summary>
    public override void SubComponentOutAnimation()
    {
        base.SubComponentOutAnimation();
        HoldInputForFade(() => PanelManager.inst.ShowPanel(PanelName.Popup_Furniturebag));
    }

    /// <summary>Puts the bars away, or brings them back.</summary>
    public void SwitchLobbyShow()
    {
        ShowUI = !ShowUI;
        SetLobbyShow(ShowUI);
        top.SetCurrencyShow(ShowUI);
    }

    void SetLobbyShow(bool show)
    {
        if (show)
        {
            characterView.OpenDialogue();
            base.SubComponentInAnimation();
        }
        else
        {
            characterView.CloseDialogue();
            base.SubComponentOutAnimation();
        }
        HoldInputForFade(UpdateCloseButtonUI);
    }

    void UpdateCloseButtonUI() =>
        bottom.close.SetButtonIcon(AtlasName.Main_Atlas, "Main_CloseUI_Button_" + (ShowUI ? "Down" : "Up"));

    /// <summary>A list that begins with <see cref="CoinID.Invalid"/> leaves everything as it is.</summary>
    void UpdateEnableCoins(CoinID[] coins, bool showBars)
    {
        if (coins is [CoinID.Invalid, ..])
            return;
        top.UpdateEnableCoin(coins);
        Node.SetAsLastSibling();
        foreach (var bar in Bars)
            bar.SetCanvasGroupShow(showBars);
        characterView.SetCanvasGroupShow(showBars);
    }

    void HoldInputForFade(Action then)
    {
        GameManager.inst.panelLock = true;
        Time.After(ANIMATION_TIME, () => GameManager.inst.panelLock = false);
        AfterFade(then);
    }

    void AfterFade(Action action) => Tween.Call(ANIMATION_TIME, action).SetTarget(this);
}
