namespace Tessavolant.UI;

/// <summary>Opens the system message popup: one operation for each situation in which the game has something to say.</summary>
public static partial class SystemMessageHelper
{
    public static void ShowPanel(SystemMessage message) =>
        PanelManager.inst.ShowPanel(PanelName.Popup_Systemmessage, message);

    /// <summary>A message with a check box. On confirming with the box ticked, its action runs first.</summary>
    public static void ShowPanelWithToggle(SystemMessage message, string toggleString, Action? checkedAction) =>
        PanelManager.inst.ShowPanel(PanelName.Popup_Systemmessagewithtoggle, message, toggleString, checkedAction);

    public static void ShowToastMessage(string msg) => GameManager.inst.ToastMessage(msg);

    public static void ShowDebugMessage(string msg) => Notify(msg);

    public static void EditSkipErrorMessage() => Notify("錯誤的ID！");

    public static void ShowSystemNotOpen() => Notify(Message("common_notopen"));

    public static void SystemUnlockTipMessage(string msg) => Notify(msg);

    public static void SystemUnlockTipMessage(LockBase featureLock) => Notify(featureLock.GetSystemUnlockTip());

    public static void DayChangeMessage() => Notify(Message("日期已變更！"), GameHelper.ReturnToPreloadScene);

    /// <summary>Reports a lost connection or sign-in, and then returns to the logo.</summary>
    public static void ConnectError(string codemsg) => Notify(Message(codemsg), GameHelper.ReturnToPreloadScene);

    /// <summary>Reports a server error. One that shows the server and the client at odds leads to the login page.</summary>
    public static void APIErrorMessage(ErrID code) =>
        APIErrorMessage(
            code,
            code is >= ErrID.Internal and <= ErrID.MessageFormat ? GameHelper.ReturnToLoginScene : null
        );

    public static void APIErrorMessage(ErrID code, Action? confirmAction) =>
        Notify($"{Message($"servercode_{(int)code}")}({(int)code})", confirmAction);

    /// <param name="cancelAction">Runs once however the player declines: by button, mask or back key.</param>
    public static void QuitMessage(Action? cancelAction = null) =>
        Insist(Message("close_game"), App.Quit, cancelAction);

    private static string Message(string key, params object[] formats) =>
        LocalizationHelper.GetSystem_Message_TableLocal(key, formats);

    private static string Ui(string key, params object[] formats) => LocalizationHelper.GetUi_TableLocal(key, formats);

    private static SystemMessage Notice(string msg, Action? confirm = null) =>
        new(SystemMessageType.OneButton, msg) { confirmAction = confirm };

    private static SystemMessage Question(string msg, Action? confirm, Action? cancel = null) =>
        new(SystemMessageType.TwoButton, msg) { confirmAction = confirm, cancelAction = cancel };

    private static SystemMessage YesOrNo(string msg, Action? yes, Action? no = null) =>
        Question(msg, yes, no).CustomButtonText("common_no", "common_yes");

    private static void Notify(string msg, Action? confirm = null) => ShowPanel(Notice(msg, confirm));

    private static void Ask(string msg, Action? confirm, Action? cancel = null) =>
        ShowPanel(Question(msg, confirm, cancel));

    /// <summary>A question for which no answer counts as cancelling, because the asker waits for one.</summary>
    private static void Insist(string msg, Action? confirm, Action? cancel) =>
        ShowPanel(Question(msg, confirm, cancel) with { dismissAction = cancel });
}
