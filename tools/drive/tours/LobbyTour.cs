namespace Tessavolant.Drive;

/// <summary>The lobby in both modes.</summary>
public sealed class LobbyTour : ScreenTour
{
    const int CardId = 1201003;

    public override void Play(Player player)
    {
        var lobby = player.WaitFor<Lobby_Main>();
        player.Shot();
        player.Tap(lobby.bottom.lobbyBtn);
        player.Shot("empty");

        DataCenter.playerData.currentUseCard = CardId;
        DataHelper.OnPlayerUseCardChangeEvent.Invoke();
        player.Shot("card", after: 3);
    }
}
