namespace Tessavolant.Tests;

public sealed class ExpeditionTests
{
    const int Hour = 3600;
    const int LevelOneGold = 7201;
    const int LevelTwoGold = 7202;
    const int XiayangShards = 7102;

    static readonly DateTime Base = new(2030, 1, 1);

    [Theory]
    [InlineData(60, 0)]
    [InlineData(2 * Hour, 82.5f)]
    [InlineData(4 * Hour, 165)]
    [InlineData(8 * Hour, 250)]
    public void TheBarGrowsInSteps(int secondsAway, float width) =>
        Assert.Equal(width, Lobby_Right.ExpeditionBarSize(secondsAway, 8 * Hour).X);

    [Fact]
    public void DropsFollowTheLevelOfTheirTimeUpToTheLimit() => Journey.Play(Start.Seasoned, _ =>
        {
            // Gold drops every ten minutes, shards every four hours, and four hours count at most.
            var player = new PlayerData { lv = 2 };
            player.expeditionData.baseCheckTime = Base;
            player.expeditionData.lastEnterExpeditionTime = Base.AddMinutes(5);
            Assert.Empty(After(hours: 2).CountDrops());

            player.lvUpTimeRecord[Base.AddHours(1)] = 2;
            var drops = After(hours: 2).CountDrops();
            Assert.Equal((6, 6), (drops[LevelOneGold], drops[LevelTwoGold]));
            Assert.DoesNotContain(XiayangShards, drops);

            player.expeditionData.selectedCharacterId = 102;
            drops = After(hours: 30).CountDrops();
            Assert.Equal((6, 18, 1), (drops[LevelOneGold], drops[LevelTwoGold], drops[XiayangShards]));

            After(hours: 2).MoveClock();
            Assert.Equal(Base, player.expeditionData.baseCheckTime);
            Assert.DoesNotContain(LevelOneGold, After(hours: 3).CountDrops());
            After(hours: 4).MoveClock();
            Assert.Equal(Base.AddHours(4), player.expeditionData.baseCheckTime);

            ExpeditionTally After(int hours) => new(player, DataCenter.tables.expedition_reward, Base.AddHours(hours));
        });
}
