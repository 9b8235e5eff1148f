namespace GameFrameWork;

/// <summary>The first of the two terms popups.</summary>
public sealed class Popup_Privacycontract() : ContractPopup("login_privacy", "login_acceptprivacy", "PRIVACY_CONTRACT")
{
    protected override void OnAccepted()
    {
        ClosePanel();
        PanelManager.inst.ShowPanel(PanelName.Popup_ServiceContract);
    }
}
