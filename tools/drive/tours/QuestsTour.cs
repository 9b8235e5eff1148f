/*
 * Shoots the quest pages, then the seven-day mission two days later. HalfWayThrough fills the
 * scores beforehand, so that the tracks are neither empty nor untouched.
 */
namespace Tessavolant.Drive;

/// <summary>The three quest pages and the seven-day mission, with rewards in every state.</summary>
public sealed class QuestsTour : ScreenTour
{
    public override Start Start => Start.Seasoned with { Prepare = HalfWayThrough };

    public override void Play(Player player)
    {
        player.Tap("missionBtn");
        var quests = player.WaitFor<Popup_Quest>();
        player.Shot("daily");
        foreach (var page in new[] { QuestType.Weekly, QuestType.MainChapter })
        {
            player.Tap(quests.TabOf(page));
            player.Shot($"{page}");
        }
        player.Tap(quests.backBtn);

        player.SkipTime(48);
        player.Tap("playerSevenDayBtn");
        var mission = player.WaitFor<Popup_Playersevenday>();
        // The panel can be open before its rows are there, so the shot waits for the first of
        // them.
        player.WaitUntil(() => mission.questPoolObj.Count > 0);
        player.Shot();
    }

    static void HalfWayThrough(Server.ServerPlayer account)
    {
        foreach (
            var (track, points) in new[] { (ScoreTrack.Daily, 50), (ScoreTrack.Weekly, 300), (ScoreTrack.SevenDay, 80) }
        )
        {
            account.Give(track.Coin, points);
            // Step 0 becomes the only entry of the track, which sets its reward apart from the
            // later ones.
            account.State.ScoreSteps[(int)track.Id] = [0];
        }
    }
}
