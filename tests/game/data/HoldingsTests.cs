/*
 * Checks how a player's items, diamonds, cards and gacha draws are counted and changed through
 * DataHelper. Each test sets up holdings, acts, and reads the totals back. Errors reported on the
 * way are taken with ExpectError.
 */
using static Tessavolant.Tests.SampleTables;

namespace Tessavolant.Tests;

public sealed class HoldingsTests : DataTest
{
    [Fact]
    public void CountsMayPassTheLimitButNotFallBelowZero()
    {
        // Holding 8, the player can receive 2 but not 3, so the sample limit is 10.
        DataHelper.AddPlayerItem(Cookie, 8);
        Assert.True(DataHelper.ItemCanReceive(Cookie, 2));
        Assert.False(DataHelper.ItemCanReceive(Cookie, 3));

        // Adding does not enforce that limit, so 8 + 5 gives 13. An id that is a level track
        // leaves no entry among the items.
        DataHelper.AddPlayerItem(Cookie, 5);
        DataHelper.AddPlayerItem((int)LevelID.Dizoro, 5);
        Assert.Equal(new() { [Cookie] = 13 }, Player.items);

        DataHelper.DecreasePlayerItem(Cookie, 14);
        Assert.Equal(0, DataHelper.GetPlayerItemCount(Cookie));
        ExpectError("小於 0");
    }

    [Theory]
    [InlineData(new[] { 1, 1 }, true)]
    [InlineData(new[] { 2 }, true)]
    [InlineData(new[] { 1, 2 }, false)]
    [InlineData(new[] { 3 }, false)]
    [InlineData(new[] { int.MaxValue, int.MaxValue }, false)]
    public void AClaimFitsWhenTheTotalOfEachItemDoes(int[] cookies, bool fits)
    {
        // With 8 held, 1 + 1 reaches the limit of 10 and fits. Two int.MaxValue counts would wrap
        // to -2 in an int sum and seem to fit, so the total must not overflow.
        Player.items[Cookie] = 8;
        List<RewardData> claim =
        [
            new(RareCard, ItemType.Card, 1),
            .. cookies.Select(count => new RewardData(Cookie, ItemType.Item, count)),
            new(RareCard, ItemType.Card, 1),
        ];

        Assert.Equal(fits, DataHelper.FitsHoldingLimits(claim));
    }

    [Fact]
    public void PaidDiamondsGoFirstAndBothKindsHearOfIt()
    {
        DataHelper.InitializeOnPlayerCoinChangedEventMap();
        DataHelper.UpdatePlayerCoin(CoinID.PaidDiamond, 3);
        DataHelper.UpdatePlayerCoin(CoinID.FreeDiamond, 10);
        var heard = new List<CoinID>();
        foreach (var (coin, changed) in DataHelper.OnPlayerCoinChangedEventMap)
            changed.Events += () => heard.Add(coin);

        // The player holds 13, so 14 is refused without spending or raising an event; 5 then takes
        // 3 paid and 2 free, leaving 8.
        DataHelper.DecreasePlayerDiamond(14);
        ExpectError("不足");
        DataHelper.DecreasePlayerDiamond(5);

        Assert.Equal(
            (0, 8),
            (DataHelper.GetPlayerCoin(CoinID.PaidDiamond), DataHelper.GetPlayerCoin(CoinID.AllDiamond))
        );
        Assert.Equal([CoinID.PaidDiamond, CoinID.FreeDiamond, CoinID.AllDiamond], heard);
    }

    [Fact]
    public void CardFollowsItsRecordAndBoostsItsRecipe()
    {
        Assert.Equal(0, DataHelper.GetRecipeAdditionAddMakeCount(Latte));

        var card = Player.cards[RareCard] = new(
            new API.Card
            {
                cardID = RareCard,
                exp = 99_999,
                boost = 1,
                award = "101",
            }
        );

        // The award digits 101 mark the first and third rewards as received; places past the
        // string read as false.
        Assert.Equal((50, 2), (card.Lv, card.canBoostTimes));
        Assert.Equal([true, false, true, false, false], card.rewardReceiveStatus);
        Assert.Equal(5, DataHelper.GetRecipeAdditionAddMakeCount(Latte));
        Assert.Empty(DataHelper.GetHeadIconByCardID());
    }

    [Fact]
    public void DrawSkipsUnknownItemsAndCountsRepeatsOnce()
    {
        Player.items[Cookie] = 1;
        // Credited twice, so 2 + 2 = 4. The 1 already held is not added, but it keeps the cookie
        // from being new.
        API.Item credited = new() { itemID = Cookie, count = 2 };
        APIDataCenter.dGachaResult = new()
        {
            expect = [RareCard, 404, Cookie, RareCard],
            actual = [credited, credited],
        };

        var (newIds, actual) = DataHelper.ReceiveGachaRewardsAndGetReceiveStatus(out var draws);

        Assert.Equal([RareCard], newIds);
        Assert.Equal([true, false, true], draws.Select(drawn => drawn.isNewReward));
        Assert.Equal(new() { [Cookie] = 4 }, actual);
        ExpectError("404");
    }
}
