/*
 * Groups the system messages for quitting, maintenance, updates, downloads, login and account
 * rescue. Choices come back through the callbacks, not a return value, so a caller puts its next
 * step inside them.
 */
namespace Tessavolant.UI;

public static partial class SystemMessageHelper
{
    public static void QuitMessage(Action? cancel) { }

    public static void GameIsMaintenance() { }

    public static void GameIsNeedUpdateVersion(Action? confirm) { }

    public static void PostWebRequestFail(Action? okAction) { }

    public static void CheckForDownloadSize(string size, Action? okAction, Action? noAction) { }

    public static void CheckLoginByGuest(Action? action) { }

    public static void ClearDataConfirm(Action? action) { }

    public static void ClearDataSuccess(Action? action) { }

    public static void ShowRescuePlayerIDInvalid() { }

    public static void ShowRescuePasswordInvalid() { }

    public static void ShowRescueSuccess() { }

    /// <summary>
    /// Either callback may be null, so both need a check before use.
    /// </summary>
    public static void ShowCancelDeleteConfirm(DateTime time, Action? confirm, Action? cancel) { }
}
