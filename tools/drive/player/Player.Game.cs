using Tessavolant.Server;

namespace Tessavolant.Drive;

public sealed partial class Player
{
    const float LoadingSeconds = 60;
    const float GreetingSeconds = 1.5f;
    const int MostGreetings = 12;

    /// <summary>The name of the top panel.</summary>
    public string FocusedPanel => Sight.HasGame ? PanelManager.inst.focusPanel : "";

    public long Gold => Count((int)CoinID.Gold);

    /// <summary>How many of an item or currency the client believes the player has.</summary>
    public long Count(int itemId) => DataHelper.GetPlayerItemCount(itemId);

    public bool IsOpen<TPanel>()
        where TPanel : GamePanel => PanelManager.panelIsOpened(typeof(TPanel).Name);

    /// <summary>Waits until a panel is on top and has finished coming in.</summary>
    public TPanel WaitFor<TPanel>(float seconds = Patience)
        where TPanel : GamePanel => (TPanel)WaitForPanel(typeof(TPanel).Name, seconds);

    public GamePanel WaitFor(PanelName name, float seconds = Patience) => WaitForPanel($"{name}", seconds);

    /// <summary>Opens a panel as the game's own code would, for one that no button within reach leads to.</summary>
    public TPanel Open<TPanel>(params object?[] parameters)
        where TPanel : GamePanel
    {
        Settle();
        PanelManager.inst.ShowPanel(Enum.Parse<PanelName>(typeof(TPanel).Name), parameters);
        return WaitFor<TPanel>();
    }

    /// <summary>Changes the player on the server. The client learns of it from its next answer or sign-in.</summary>
    public void EditOnServer(Action<ServerPlayer> change) =>
        Server.Edit(DataCenter.loginData?.playerID ?? throw new JourneyFailure("Nobody is signed in."), change);

    /// <summary>Goes from the logo to the lobby with the stored login record.</summary>
    public void SignIn()
    {
        var login = WaitFor<Login_Main>(LoadingSeconds);
        WaitUntil(() => CanTap(login.touchBtn), LoadingSeconds, "the start button");
        Tap(login.touchBtn);
        WaitUntil(() => PanelManager.inst.PanelIsOpened(PanelName.Lobby_Main), LoadingSeconds, "the lobby");
        Settle();
        if (!run.Start.KeepsGreetings)
            ReturnToLobby();
    }

    /// <summary>Presses the back key until the lobby is on top and stays there.</summary>
    public void ReturnToLobby()
    {
        for (var presses = 0; TryWaitUntil(() => !PanelManager.inst.IsFocused(PanelName.Lobby_Main), GreetingSeconds); )
        {
            Settle();
            if (++presses > MostGreetings)
                throw new JourneyFailure($"The back key does not lead from {FocusedPanel} to the lobby.");
            if (!PanelManager.inst.IsFocused(PanelName.Lobby_Main))
                Back();
        }
        Settle();
    }

    GamePanel WaitForPanel(string name, float seconds)
    {
        WaitUntil(() => FocusedPanel == name && Sight.IsCalm && Sight.FocusedPanel is not null, seconds, name);
        return Sight.FocusedPanel?.Get<GamePanel>() ?? throw new JourneyFailure($"{name} has no panel class.");
    }
}
