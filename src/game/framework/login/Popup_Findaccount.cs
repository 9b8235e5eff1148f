/*
 * Checks a typed player id and password, then has the server recover the account. Confirm sends
 * the request only when both match Credential, and OnRescued passes the answer to
 * GameHelper.Rescue. Cancelling or tapping the mask closes the popup without a request.
 */
using System.Text.RegularExpressions;

namespace GameFrameWork;

/// <summary>Recovers a guest account from its player id and password.</summary>
public sealed partial class Popup_Findaccount : GamePanel
{
    internal InputField playerID_InputField = null!,
        password_InputField = null!;
    internal UIButton confirmButton = null!,
        cancelButton = null!,
        maskButton = null!;
    Label warning = null!,
        message = null!,
        playerID = null!,
        password = null!;

    public override void Register()
    {
        confirmButton.RegisterOnClick(Confirm);
        cancelButton.RegisterOnClick(ClosePanel);
        maskButton.RegisterOnClick(ClosePanel);
    }

    public override void SetLocalization()
    {
        warning.Text = Text("login_forfind");
        message.Text = Text("login_enterdata");
        playerID.Text = Text("login_playerid");
        password.Text = Text("login_password");
        playerID_InputField.PlaceholderLabel.Text = Text("login_enterplayerid");
        password_InputField.PlaceholderLabel.Text = Text("login_enterpassword");
        confirmButton.text = Text("common_ok");
        cancelButton.text = Text("common_cancel");
    }

    /// <summary>
    /// Empties both inputs, so a typed password does not linger in the popup.
    /// </summary>
    public override void Reset() => playerID_InputField.Text = password_InputField.Text = "";

    static string Text(string key) => LocalizationHelper.GetSystem_Message_TableLocal(key);

    // Digits and letters, without the four that are easily taken for digits.
    [GeneratedRegex(@"^[0-9a-jkmnp-zA-HJ-KLMNP-Z]+\z")]
    private static partial Regex Credential();

    /// <summary>
    /// The id is checked first, so when both are wrong only the id message appears. Empty text
    /// fails, and so does a pasted space, because nothing is trimmed; "a1O" fails for its capital
    /// O.
    /// </summary>
    void Confirm()
    {
        if (!Credential().IsMatch(playerID_InputField.Text))
            SystemMessageHelper.ShowRescuePlayerIDInvalid();
        else if (!Credential().IsMatch(password_InputField.Text))
            SystemMessageHelper.ShowRescuePasswordInvalid();
        else
            APICenter.rescue.SendRequest(playerID_InputField.Text, password_InputField.Text, OnRescued);
    }

    /// <summary>
    /// Takes the credentials from the server's answer, not from the inputs, which Reset clears.
    /// </summary>
    void OnRescued()
    {
        ClosePanel();
        GameHelper.Rescue(APIDataCenter.dRescue.playerID, APIDataCenter.dRescue.password);
        SystemMessageHelper.ShowRescueSuccess();
    }
}
