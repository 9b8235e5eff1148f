/*
 * Gathers login, contract and account events with a queue of panel actions. Callers use the two
 * checks to choose a path, such as automatic login against a fresh one.
 */
namespace GameFrameWork;

public static partial class GameHelper
{
    public static readonly EventActionBase<CoinID[], bool> enableCoin = new();
    public static readonly EventActionBase<string> bindAccountEvent = new();
    /// <summary>
    /// First in, first out, so panels open in the order they were queued.
    /// </summary>
    public static readonly Queue<Action> panelActions = [];

    public static void NextQueue() { }

    public static void SetBackAction_Quit(object owner) { }

    public static void ClearLoginData() { }

    public static bool CheckHaveLoginData() => false;

    public static void AutoLogin() { }

    public static void Login(PlatformType platform) { }

    /// <summary>
    /// Returns true, so a caller treats the contract as new.
    /// </summary>
    public static bool CheckHaveNewContractVersion() => true;

    public static void SaveContractVersion() { }

    public static string GetFileSize(long bytes) => "";

    public static void SetLoginData(string token, string id, string password) { }

    public static void GemeLogin(MsgID result) { }

    public static void Rescue(string id, string password) { }
}
