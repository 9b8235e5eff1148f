/*
 * Provokes a lost connection by stopping the server before a request, confirms the message that
 * follows and waits for the logo, then fills the log viewer in the debug scene with one entry of
 * each level.
 */
namespace Tessavolant.Drive;

/// <summary>The overlay that shows while the server is silent, and the developers' log viewer.</summary>
sealed class WaitingTour : ScreenTour
{
    public override void Play(Player player)
    {
        player.ExpectError("SocketException");
        player.StopServer();
        APICenter.update.SendRequest(null);
        player.Wait(1);
        player.Shot("connecting", after: 0);
        player.ConfirmMessage();
        player.WaitFor<Logo_Main>();

        GameSceneManager.inst.ChangeScene(SceneName.DebugScene);
        player.Tap("openBtn");
        // Announced before the error is logged, as with the socket error above.
        player.ExpectError("The kettle boiled dry");
        Log.Info("The café has opened.");
        Log.Warning("The beans are running low, and the next delivery is not due until the rain has stopped.");
        Log.Error("The kettle boiled dry.");
        player.Shot("log");
        player.Tap("closeBtn");
    }
}
