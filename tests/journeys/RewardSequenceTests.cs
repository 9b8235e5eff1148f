/*
 * Checks at the login screen that a reward popup adds up equal items, reports an unknown one, and
 * runs its completion action before an action already waiting for the back key.
 */
namespace Tessavolant.Tests;

public sealed class RewardSequenceTests
{
    [Fact]
    public void RewardsAreSummedAndShownWithoutDisturbingTheBackKey() => Journey.Play(Start.Fresh, player =>
        {
            player.WaitFor<Login_Main>();
            DataHelper.AddBornStaticDataToGameData();
            player.Wait(1);
            var heard = new List<string>();
            GameHelper.Enqueue(() => heard.Add("back"));
            API.Item gold = new() { itemID = (int)CoinID.Gold, count = 120 };
            APIDataCenter.dPresent.item = [gold, new() { itemID = 404, count = 1 }, gold];

            player.ExpectError("404");
            DataHelper.PopupRewardBydPresentWithAction(() => heard.Add("done"));
            player.WaitFor<Popup_Commonreward>();
            player.WaitForText("240");
            Assert.Empty(heard);

            // The first Back closes the popup and adds done; the second reaches the queued action.
            player.Back();
            player.Settle();
            player.Back();
            Assert.Equal(["done", "back"], heard);
        });
}
