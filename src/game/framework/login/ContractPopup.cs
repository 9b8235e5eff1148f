/*
 * Runs a consent dialog whose subclasses supply the text keys, the name of the remote text and
 * what accepting does. Register wires the controls, SetLocalization fills the labels and starts
 * fetching the contract, and the tick box decides whether confirming is possible. Cancel and the
 * mask share one way out.
 */
namespace GameFrameWork;

/// <summary>Shows a text of the patch server, which the player accepts by ticking a box and confirming.</summary>
public abstract partial class ContractPopup(string titleKey, string toggleKey, string textName) : GamePanel
{
    internal UIButton confirmBtn = null!,
        cancelBtn = null!,
        maskBtn = null!;
    internal UIToggle confirmToggle = null!;
    internal Label titleText = null!,
        messageText = null!;
    UIScrollView scroll = null!;

    public override void Register()
    {
        confirmBtn.RegisterOnClick(OnClick);
        cancelBtn.RegisterOnClick(Cencel);
        maskBtn.RegisterOnClick(Cencel);
        confirmToggle.RegisterToggle(OnToggleValueChange);
        // Sets the button's state at the start, before any toggle change has been reported.
        CheckButtonColor();
    }

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetLogin_TableLocal(titleKey);
        confirmToggle.text = LocalizationHelper.GetLogin_TableLocal(toggleKey);
        confirmBtn.text = LocalizationHelper.GetSystem_Message_TableLocal("common_ok");
        cancelBtn.text = LocalizationHelper.GetSystem_Message_TableLocal("common_cancel");
        // The contract arrives later through SetContract; when the fetch fails, the message label
        // keeps what it had.
        StartCoroutine(AssetManager.inst.TryLoadUrlText(textName, SetContract));
    }

    public override void OnToggleValueChange(Node toggle, bool isOn) => CheckButtonColor();

    public override void Reset() => confirmToggle.IsOn = false;

    /// <summary>
    /// Runs only while the box is ticked. The popup is not closed here on acceptance, so closing it
    /// is up to the subclass.
    /// </summary>
    protected abstract void OnAccepted();

    void SetContract(string text)
    {
        messageText.Text = text;
        scroll.VerticalPosition = 1;
    }

    void CheckButtonColor() => confirmBtn.Interactable = confirmToggle.IsOn;

    void OnClick()
    {
        if (confirmToggle.IsOn)
            OnAccepted();
    }

    void Cencel()
    {
        // Listeners hear of the cancelled login before the panel starts to close.
        Login_Main.cancelLoginAccountEvent.Invoke();
        ClosePanel();
    }
}
