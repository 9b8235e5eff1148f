/*
 * Turns situations around sign-in and the profile into a localized text plus callbacks, and hands
 * them to the shared popup. None of the methods returns the answer: it comes later through the
 * callback, and a null callback means that answering just closes the popup. The helper chosen sets
 * the rule for declining. Ask treats a tap on the mask as cancelling, while Insist also counts the
 * back key and being displaced by another message.
 */
using System.Globalization;

namespace Tessavolant.UI;

// Signing in, the account, and the player's names and profile.
public static partial class SystemMessageHelper
{
    public static void GameIsMaintenance() => Notify(Message("login_maintaintip"));

    public static void GameIsNeedUpdateVersion(Action? confirm) => Ask(Message("login_appstore"), confirm);

    /// <summary>
    /// A one-button notice runs okAction for the button, a tap on the mask and the back key alike.
    /// </summary>
    public static void PostWebRequestFail(Action? okAction) => Notify(Message("login_notconnected"), okAction);

    /// <summary>
    /// The back key or another message on top runs noAction too, so the caller gets an answer
    /// either way.
    /// </summary>
    public static void CheckForDownloadSize(string size, Action? okAction, Action? noAction) =>
        Insist(Message("login_download", size), okAction, noAction);

    public static void CheckLoginByGuest(Action? action) => Ask(Message("login_guesttip"), action);

    public static void ClearDataConfirm(Action? action) => Ask(Message("login_restoretip"), action);

    public static void ClearDataSuccess(Action? action) => Notify(Message("login_restorefinish"), action);

    public static void ShowRescuePlayerIDInvalid() => Notify(Message("login_idunrules"));

    public static void ShowRescuePasswordInvalid() => Notify(Message("login_passwordunrules"));

    public static void ShowRescueSuccess() =>
        Notify($"{Message("login_signin")}\n\n{Message("login_guestnow")}\n\n{Message("login_findguesttip")}\n");

    public static void ShowLogoutConfirm(Action? onConfirm) =>
        ShowPanel(Question(Message("setting_logoutconfirm"), onConfirm).WithoutMaskAction());

    public static void ShowDeleteAccountConfirm(Action? onConfirm) =>
        ShowPanel(Question(Message("setting_deletewarning"), onConfirm).WithoutMaskAction());

    public static void ShowCancelDeleteConfirm(DateTime deleteTime, Action? onConfirm, Action? onCancel)
    {
        // The invariant culture keeps the Gregorian year; under Thai settings the current culture
        // would print a year 543 higher.
        var date = deleteTime.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
        Ask(Message("setting_recoverywarning", date), onConfirm, onCancel);
    }

    public static void ChangeLanguageConfirm(Action? confirmAction, Action? cencelAction) =>
        Insist(Message("language_switch"), confirmAction, cencelAction);

    public static void StringEmpty() => Notify(Message("create_notentered"));

    public static void StringIllegal() => Notify(Message("create_symbols"));

    public static void StringTooLong() => Notify(Message("create_toolong"));

    public static void StringSensitive() => Notify(Message("create_sensitive"));

    public static void SetPlayerInfoSuccess() => Notify(Message("playercard_changecomplete"));

    public static void SetPlayerHeadFrameSuccess() => SetPlayerInfoSuccess();

    public static void SetPlayerUseCardSuccess() => SetPlayerInfoSuccess();

    /// <summary>
    /// "Yes" leads through JumpTo to the shop's item page, 2003, if that jump is unlocked. The jump
    /// runs while this popup is still open, which works because CountPanelsAbove leaves system
    /// messages out of its count.
    /// </summary>
    public static void RenameItemNotEnoughConfirm(int itemId) =>
        ShowPanel(
            YesOrNo(Ui("playercard_changename_lackof", LocalizationHelper.GetItemName(itemId)), () =>
                PanelJumpHelper.JumpTo(JumpIndex.NotEnoughChangeNameItem)
            )
        );
}
