namespace GameFrameWork;

/// <summary>The second of the two terms popups. Only accepting this one stores the terms version.</summary>
public sealed class Popup_ServiceContract() : ContractPopup("login_terms", "login_acceptterms", "SERVICE_CONTRACT")
{
    /// <summary>What runs once both texts are accepted.</summary>
    public static Action? finishAction;

    public override void Reset()
    {
        base.Reset();
        finishAction = null;
    }

    protected override void OnAccepted()
    {
        GameHelper.SaveContractVersion();
        finishAction?.Invoke();
        ClosePanel();
    }
}
