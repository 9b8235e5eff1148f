using System.Text.RegularExpressions;

namespace GameFrameWork;

/// <summary>
/// Stands in for a provider's own sign-in screen. It proves nothing: whoever types an address is taken to own it, which
/// is why the local server listens on this machine only.
/// </summary>
public sealed partial class Popup_Localsignin : GamePanel
{
    const int LongestAddress = 254;

    internal InputField emailInput = null!;
    internal UIButton confirmBtn = null!,
        cancelBtn = null!;
    Label titleText = null!,
        noteText = null!,
        errorText = null!;
    PlatformType provider;
    TaskCompletionSource<string>? answer;

    /// <summary>Ends with the address, or cancelled when the popup closes in any other way.</summary>
    public static Task<string> Ask(PlatformType provider)
    {
        var answer = new TaskCompletionSource<string>();
        PanelManager.inst.ShowPanel(nameof(Popup_Localsignin), provider, answer);
        GameManager.inst.StartCoroutine(CancelWhenGone(answer));
        return answer.Task;
    }

    public override void SetParams(params object?[] parameters)
    {
        if (parameters is [PlatformType asked, TaskCompletionSource<string> awaited])
            (provider, answer) = (asked, awaited);
    }

    public override void Register()
    {
        confirmBtn.RegisterOnClick(Confirm);
        emailInput.ClearListeners();
        emailInput.Submitted += _ => Confirm();
        cancelBtn.RegisterOnClick(ClosePanel);
    }

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetLogin_TableLocal("login_local_title", provider);
        noteText.Text = LocalizationHelper.GetLogin_TableLocal("login_local_note", provider);
        emailInput.PlaceholderLabel.Text = LocalizationHelper.GetLogin_TableLocal("login_local_email");
        confirmBtn.text = LocalizationHelper.GetSystem_Message_TableLocal("common_ok");
        cancelBtn.text = LocalizationHelper.GetSystem_Message_TableLocal("common_cancel");
    }

    public override void Reset()
    {
        answer?.TrySetCanceled();
        emailInput.Text = errorText.Text = "";
    }

    // A scene change can drop the popup before it has opened, and then nothing resets it.
    static IEnumerator CancelWhenGone(TaskCompletionSource<string> answer)
    {
        yield return Wait.While(() =>
            PanelManager.inst.IsOpening || PanelManager.panelIsOpened(nameof(Popup_Localsignin))
        );
        answer.TrySetCanceled();
    }

    // No "#", which separates the fields of a credential.
    [GeneratedRegex(@"^[^@#\s]+@[^@#\s]+\.[^@#\s]+\z")]
    private static partial Regex Address();

    void Confirm()
    {
        var address = emailInput.Text.Trim().ToLowerInvariant();
        if (!Address().IsMatch(address))
        {
            errorText.Text = LocalizationHelper.GetLogin_TableLocal("login_local_invalid");
            return;
        }
        answer?.TrySetResult(address);
        ClosePanel();
    }
}
