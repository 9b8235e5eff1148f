/*
 * Checks that a scheduled reminder is shown if its time comes while the game has no focus, and not
 * otherwise.
 */
namespace Tessavolant.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void AReminderFiresOnlyWhileTheGameIsAway() =>
        BareGame.Play(player =>
        {
            DataManager.inst.SetLocalization(LocalizationTable.PushNotification);
            NotificationManager.Init();
            NotificationManager.ScheduleNotification(
                NotificationType.OrderStageTicketFull,
                "notification_title_01",
                "notification_01",
                Time.LocalNow.AddSeconds(2)
            );
            NotificationManager.ScheduleNotification(
                NotificationType.DizoroAllDone,
                "notification_title_02",
                "notification_02",
                Time.LocalNow.AddSeconds(6)
            );
            // Going back to the preload scene and starting again must neither lose nor double the
            // schedule.
            NotificationManager.OnReturnToPreloadScene();
            NotificationManager.Init();

            // The game is away from 0 to 1 and from 3 to 7 seconds, so the reminder at 2 stays
            // silent and the one at 6 fires.
            Stage.SetFocus(false);
            player.Wait(1);
            Stage.SetFocus(true);
            player.Wait(2);
            Stage.SetFocus(false);
            player.Wait(4);
            Assert.Equal("餐點都做好了", Assert.Single(player.Host.Notifications).Title);
        });
}
