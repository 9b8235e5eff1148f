namespace Tessavolant.Tests;

/// <summary>Runs requests in the real game, signed in and loaded but with no screen that sends any of its own.</summary>
public abstract class NetworkTest
{
    protected static void Play(Action<Player> script) => Journey.Play(Start.Seasoned with { SignsIn = false }, player =>
        {
            var login = player.WaitFor<Login_Main>();
            player.WaitUntil(() => player.CanTap(login.touchBtn));
            Assert.True(Ask(player, (done, failed) => APICenter.signin.SendRequest(Login, done, _ => failed())));
            var loading = GameManager.inst.StartCoroutine(DataHelper.LoadData());
            player.WaitUntil(() => loading.IsDone);
            script(player);
        });

    private protected static void Play(Action<Player, ScriptedServer> script) =>
        Play(player =>
        {
            using var server = new ScriptedServer();
            script(player, server);
        });

    protected static LoginData Login => DataCenter.loginData!;

    /// <summary>Sends a request, sees that exactly one of its callbacks runs, and tells whether it was the first.</summary>
    protected static bool Ask(Player player, Action<Action, Action> send)
    {
        List<bool> outcomes = [];
        send(() => outcomes.Add(true), () => outcomes.Add(false));
        player.WaitUntil(() => outcomes.Count > 0);
        player.Settle();
        return Assert.Single(outcomes);
    }

    protected static string Text(string key) => LocalizationHelper.GetSystem_Message_TableLocal(key);

    protected static string ErrorText(ErrID code) => $"{Text($"servercode_{(int)code}")}({(int)code})";

    protected static void Confirm(Player player, string message)
    {
        player.WaitFor<Popup_Systemmessage>();
        Assert.Contains(message, player.Texts);
        player.Tap<Popup_Systemmessage>(popup => popup.right_btn);
        player.Settle();
    }
}
