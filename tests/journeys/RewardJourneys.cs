/*
 * Checks how rewards are added up, in which order their popups appear, and what happens at an
 * ownership limit. Most scripts put mail or gold on the server account, claim through the mailbox
 * or the quest panel, and then close the popups one by one, so the order of the waits is itself
 * the check. The first test needs no account and calls the reward popup directly at the login
 * screen.
 */
namespace Tessavolant.Tests;

public sealed class RewardJourneys
{
    [Fact]
    public void RewardsAreSummedAndShownWithoutDisturbingTheBackKey() => Journey.Play(Start.Fresh, player =>
        {
            player.WaitFor<Login_Main>();
            DataHelper.AddBornStaticDataToGameData();
            player.Wait(1);
            var heard = new List<string>();
            // Queues an action for the back key. The reward popup must use up the first Back
            // itself and leave this action for the second.
            GameHelper.Enqueue(() => heard.Add("back"));
            API.Item gold = new() { itemID = (int)CoinID.Gold, count = 120 };
            // The two gold entries merge into 120 + 120 = 240. Item 404 between them is reported
            // as an error and does not stop the popup.
            APIDataCenter.dPresent.item = [gold, new() { itemID = 404, count = 1 }, gold];

            player.ExpectError("404");
            DataHelper.PopupRewardBydPresentWithAction(() => heard.Add("done"));
            player.WaitFor<Popup_Commonreward>();
            player.WaitForText("240");
            Assert.Empty(heard);

            player.Back();
            player.Settle();
            player.Back();
            Assert.Equal(["done", "back"], heard);
        });

    [Fact]
    public void AMixedClaimShowsAffectionThenCardsThenTheListThenTheCafeLevel() =>
        Journey.Play(Start.Seasoned, player =>
        {
            var feast = new MailRow
            {
                title = "Feast",
                iconid = "Head_Latte",
                itemid = [(int)LevelID.Dizoro, (int)CoinID.Gold, 1202004, 1204004, (int)LevelID.HeartPluto],
                itemcount = [800, 5, 1, 1, 100],
            };
            player.EditOnServer(account => account.Send(feast));
            player.Tap("mailBtn");
            player.TapText(feast.title);
            player.Tap<Popup_Mail>(mailbox => mailbox.mailcontext_Page.receive);

            var love = player.WaitFor<Popup_Lovelevelup>();
            player.WaitUntil(() => love.CanTouch);
            player.Tap(love.close);
            player.DismissCard();
            player.DismissCard();
            player.WaitFor<Popup_Commonreward>();
            player.Back();
            player.WaitFor<Popup_Playerlevelup>();
            player.DismissRewardsOver<Popup_Mail>();
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClaimsMadeWhileTheToastsAreUpAreShownInTurn(bool secondGivesAffection) =>
        Journey.Play(Start.Seasoned, player =>
        {
            MailRow Gift(string title, int gold, bool givesAffection) =>
                new()
                {
                    title = title,
                    iconid = "Head_Latte",
                    itemid = givesAffection ? [(int)CoinID.Gold, (int)LevelID.HeartMercury] : [(int)CoinID.Gold],
                    itemcount = givesAffection ? [gold, 5] : [gold],
                };
            player.EditOnServer(account =>
            {
                account.Send(Gift("First", 333, givesAffection: true));
                account.Send(Gift("Second", 444, secondGivesAffection));
            });
            player.Tap("mailBtn");
            var mailbox = player.WaitFor<Popup_Mail>();
            // Neither claim waits for a reward popup, so the second is made while the first is
            // still being announced.
            foreach (var title in new[] { "First", "Second" })
            {
                player.TapText(title);
                player.Tap(mailbox.mailcontext_Page.receive);
                player.Tap(mailbox.mailcontext_Page.back);
            }

            // The different amounts tell the two popups apart: 333 must come first, and 444 after
            // it has been closed.
            foreach (var gold in new[] { "333", "444" })
            {
                player.WaitFor<Popup_Commonreward>();
                player.WaitForText(gold);
                player.Settle();
                player.Back();
            }
            player.DismissRewardsOver<Popup_Mail>();
        });

    [Fact]
    public void AClaimPastTheLimitAsksFirstAndFillsUpToIt() => Journey.Play(Start.Seasoned, player =>
        {
            var limit = DataHelper.GetAllItemData()[(int)CoinID.Gold].maxown;
            // Brings the account to one below the limit, whatever it held before. The request that
            // follows lets the client learn the new amount.
            player.EditOnServer(account => account.Give(CoinID.Gold, limit - 1 - account.Count(CoinID.Gold)));
            APICenter.update.SendRequest();
            player.Tap("missionBtn");
            player.Tap<Popup_Quest>(quests => quests.dailyPage.getAllRewardBtn.button);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("itemlimit_01"));
            // Nothing may be added while the question is open. After the confirmation there is
            // room for one more, so gold ends exactly at the limit.
            Assert.Equal(limit - 1, player.Gold);

            player.ConfirmMessage();
            player.DismissRewardsOver<Popup_Quest>();
            Assert.Equal(limit, player.Gold);
        });
}
