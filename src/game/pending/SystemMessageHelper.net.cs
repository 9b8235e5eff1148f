/*
 * Reports connection and API errors, and shows short toasts.
 */
namespace Tessavolant.UI;

public static partial class SystemMessageHelper
{
    public static void ConnectError(string codemsg) { }

    public static void APIErrorMessage(int code) { }

    /// <summary>
    /// Requires an action; use the shorter overload when nothing follows.
    /// </summary>
    public static void APIErrorMessage(int code, Action confirmAction) { }

    public static void ShowToastMessage(string msg) { }
}
