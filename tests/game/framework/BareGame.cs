namespace Tessavolant.Tests;

/// <summary>Plays with the managers running in a scene that opens no panel of its own.</summary>
static class BareGame
{
    public static void Play(Action<Player> script) =>
        Journey.Play(Start.Fresh with { Editor = SceneName.DebugScene }, player =>
        {
            player.WaitUntil(() => DataCenter.maskControl.finish);
            script(player);
        });
}
