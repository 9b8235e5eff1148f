/*
 * Plays through the login calendar, then the activity list up to the festival's lobby, taking
 * pictures on the way. It depends on its Start: the greetings are kept so that the calendar opens
 * by itself, and ThirdDay sets up the account's progress before sign-in.
 */
namespace Tessavolant.Drive;

/// <summary>Both login calendars, the activity list and the winter festival.</summary>
public sealed class ActivitiesTour : ScreenTour
{
    public override Start Start => Start.Seasoned with { KeepsGreetings = true, Prepare = ThirdDay };

    public override void Play(Player player)
    {
        var calendar = player.WaitFor<Popup_Dailylogin>();
        player.Shot();
        // The back key claims the day, which brings up the rewards; the second one closes those.
        player.Back();
        player.WaitFor<Popup_Commonreward>();
        player.Back();
        player.Tap(calendar.closeBtn);
        player.WaitUntil(() => calendar.logo.Sprite is not null);
        player.Shot("logo");
        player.ReturnToLobby();

        player.Tap("activityBtn");
        var list = player.WaitFor<Popup_Activity>();
        player.Shot();
        player.Tap(list.bannerPool[0]);
        player.WaitForStory();
        player.ReadToEnd();
        player.DismissRewardsOver<Popup_Activitylobby>();
        player.Shot(after: 3);
    }

    static void ThirdDay(Server.ServerPlayer account)
    {
        foreach (var (_, track) in account.SignInTracks())
            account.Give(track.coinid, 2);
        // Step 0 counts as claimed in this track; the others keep their steps.
        account.State.ScoreSteps[(int)ScoreID.Signin] = [0];
    }
}
