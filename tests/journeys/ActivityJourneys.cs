/*
 * Plays the activity features as a player meets them: the sign-in calendar, a festival with a
 * story, and an event whose page cannot be shown. A test hands Journey.Play a start and a script
 * of taps, waits and assertions, and the steps build on the panels that earlier steps left open.
 * The festival test also swaps a row of the shared DataCenter.activityTable and puts it back
 * before its last visit.
 */
namespace Tessavolant.Tests;

public sealed class ActivityJourneys
{
    const int Festival = 2001;
    const int SignInDays = 127;

    [Fact]
    public void OneTapReceivesEveryEarnedDayAndARefusalBringsTheButtonBack() =>
        Journey.Play(
            Start.Seasoned with
            {
                KeepsGreetings = true,
                Prepare = account => account.Give(SignInDays, 1),
            },
            player =>
            {
                var calendar = player.WaitFor<Popup_Dailylogin>();
                var gold = player.Gold;
                // Two lit days are the premise of the numbers below: the server takes 2 away,
                // gives 2 back, and a single tap must then cover both.
                Assert.Equal(2, calendar.dailyRewardItems.Count(day => day.dayBackLight.Active));

                // The open calendar still shows the days that the server no longer has, so the tap
                // gets refused.
                player.EditOnServer(account => account.Take(SignInDays, 2));
                player.ExpectError("_serverCode");
                player.Tap(calendar.receiveButton);
                player.ConfirmMessage();

                player.EditOnServer(account => account.Give(SignInDays, 2));
                player.Tap(calendar.receiveButton);
                player.DismissRewardsOver<Popup_Dailylogin>();
                Assert.Equal(gold + 500, player.Gold);
                Assert.Equal(2, calendar.dailyRewardItems.Count(day => day.receivedCover.Active));
                Assert.False(calendar.receiveButton.active);

                player.Back();
                // The same panel object moves on to activity 1003, and its logo may arrive later
                // than the id, so both are awaited.
                player.WaitUntil(() => calendar.activitiyID == 1003 && calendar.logo.Sprite is not null);
            }
        );

    [Fact]
    public void TheFestivalTellsItsStoryOnceAndEndsAtItsOwnHour() => Journey.Play(Start.Seasoned, player =>
        {
            player.Tap("activityBtn");
            var list = player.WaitFor<Popup_Activity>();
            Assert.Equal(
                [Festival, 3002, 1002, 1003, 1001],
                list.bannerPool.Cells.Select(cell => cell.activityRow.activityid)
            );
            player.Tap(list.bannerPool[0]);
            player.WaitForStory();
            player.ReadToEnd();
            var lobby = player.DismissRewardsOver<Popup_Activitylobby>();
            Assert.True(LocalDataManager.GetData<object>("ActivityFirstIn_2001", out _));
            player.Tap("storyBtn");
            player.WaitFor<Popup_Activitystorylist>();
            player.Back();
            player.Tap(((Christmas_Page)lobby.eventPageUI!).shopBtn);
            player.WaitFor<Popup_Shop>();
            player.Back();
            player.Tap(((Christmas_Page)lobby.eventPageUI!).orderBtn);
            player.WaitFor<Popup_Order>();
            player.ReturnToLobby();

            var running = DataCenter.activityTable[Festival];
            // The with expression makes a copy, so running keeps the real end time and can be put
            // back below.
            DataCenter.activityTable[Festival] = running with { endTime = Time.UtcNow.AddHours(1) };
            VisitFestival(player);
            player.SkipTime(1);
            player.ConfirmMessage();
            player.WaitFor<Lobby_Main>();

            DataCenter.activityTable[Festival] = running;
            VisitFestival(player);
        });

    [Fact]
    public void AnEventWithoutAPageSaysSoAndLetsThePlayerGo() => Journey.Play(Start.Seasoned, player =>
        {
            player.ExpectError("Failed to download image");
            player.ExpectError("Activity_3002");
            PanelJumpHelper.Jump(3002, PanelName.Popup_Activitylobby);
            player.WaitForText("尚未開放");
            player.ReturnToLobby();
            player.Tap("activityBtn");
            player.WaitFor<Popup_Activity>();
        });

    /// <summary>
    /// Jumps straight to the festival lobby and waits, so a story that started again or a panel
    /// that closed itself would show up as a different focused panel.
    /// </summary>
    static void VisitFestival(Player player)
    {
        player.Settle();
        PanelJumpHelper.Jump(Festival, PanelName.Popup_Activitylobby);
        player.Wait(4);
        Assert.Equal(nameof(Popup_Activitylobby), player.FocusedPanel);
    }
}
