/*
 * Shoots the lobby, then changes the client's data directly to bring up toasts, a card and the
 * expedition popup at several times of day.
 */
namespace Tessavolant.Drive;

/// <summary>The lobby in both modes, its toasts, and the expedition at every time of day.</summary>
public sealed class LobbyTour : ScreenTour
{
    const int CardId = 1201003;

    public override void Play(Player player)
    {
        var lobby = player.WaitFor<Lobby_Main>();
        player.Shot();
        player.Tap(lobby.bottom.lobbyBtn);
        DialogueHelper.TryRemoveNotification();
        DialogueHelper.ShowNotification(
            new ShortStoryData { pokedexType = (int)Pokedextype.Chat, characterId = "102" }
        );
        DialogueHelper.ShowNotification(
            new ShortStoryData { pokedexType = (int)Pokedextype.Phone, characterId = "103" }
        );
        // Started without waiting for its end, so that this toast shares the shot with the two
        // notifications.
        GameManager.inst.StartCoroutine(DataCenter.relationshipToastMsgControl.CreateMessage(20, 104));
        player.Shot("toasts", after: 1);

        DialogueHelper.TryRemoveNotification();
        DataCenter.playerData.currentUseCard = CardId;
        // Setting the field alone tells nobody, so the event is raised to let its listeners show
        // the new card.
        DataHelper.OnPlayerUseCardChangeEvent.Invoke();
        player.Shot("card", after: 3);

        // The hours add up to 0, 7, 11 and 19 after the start. The index picks the companion: 0
        // selects nobody, and 1 to 3 select 102 to 104.
        foreach (var (companion, hours) in new[] { 0, 7, 4, 8 }.Index())
        {
            player.SkipTime(hours);
            DataCenter.playerData.expeditionData.selectedCharacterId = companion == 0 ? 0 : 101 + companion;
            player.Tap(lobby.right.expeditionBtn);
            var expedition = player.WaitFor<Popup_Expedition>();
            player.Shot($"{GameHelper.GetNowPeriodOfTime()}");
            player.Tap(expedition.close);
        }
    }
}
