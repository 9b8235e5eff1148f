namespace Tessavolant.Tests;

public sealed class ExpeditionTests
{
    const int Hour = 3600;
    const int LevelOneGold = 7201;
    const int LevelTwoGold = 7202;
    const int XiayangShards = 7102;

    static readonly DateTime Base = new(2030, 1, 1);

    static readonly Lazy<Workbooks.Expedition_Reward> Rewards = new(() =>
        Json.ReadFile<Workbooks.Expedition_Reward>(TableFiles.PathOf(Installation.ContentFolder, "Expedition_Reward"))
    );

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
            Assert.Equal(12, After(hours: 2).CountDrops()[LevelOneGold]);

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

    /// <param name="levelUps">Pairs of minutes after the origin and the level reached then.</param>
    /// <param name="goldByLevel">Pairs of a level and the gold that dropped at its rate, under its own id.</param>
    [Theory]
    // Never risen: all the time counts at the first level.
    [InlineData(new int[0], 5, 120, new[] { 1, 12 })]
    [InlineData(new[] { 60, 2 }, 5, 120, new[] { 1, 6, 2, 6 })]
    [InlineData(new[] { 60, 2, 90, 3 }, 5, 120, new[] { 1, 6, 2, 3, 3, 3 })]
    // Every level-up before the last visit: one stretch, at the level last reached.
    [InlineData(new[] { 60, 2, 120, 3 }, 180, 240, new[] { 3, 6 })]
    // Four hours make the limit at level 2, so the later stretch gets only what is left of 24 drops.
    [InlineData(new[] { 180, 2 }, 5, 600, new[] { 1, 18, 2, 6 })]
    public void GoldFollowsTheLevelsThatTheCafeReached(
        int[] levelUps,
        int lastVisitMinutes,
        int nowMinutes,
        int[] goldByLevel
    )
    {
        var player = new PlayerData();
        player.expeditionData.baseCheckTime = Base;
        player.expeditionData.lastEnterExpeditionTime = Base.AddMinutes(lastVisitMinutes);
        foreach (var pair in levelUps.Chunk(2))
            player.lvUpTimeRecord[Base.AddMinutes(pair[0])] = player.lv = pair[1];

        var drops = new ExpeditionTally(player, Rewards.Value, Base.AddMinutes(nowMinutes)).CountDrops();

        var gold = drops.Where(drop => drop.Key / 100 == LevelOneGold / 100).ToDictionary();
        Assert.Equal(goldByLevel.Chunk(2).ToDictionary(pair => LevelOneGold - 1 + pair[0], pair => pair[1]), gold);
    }

    [Theory]
    // Her own walks are taken up as they were left.
    [InlineData(true, 8, 103, -5, new[] { -24 })]
    // She rose where this save did not see it, so the level counts from now.
    [InlineData(true, 5, 103, -5, new[] { -24, 0 })]
    // Someone else's walks are not hers: hers begin now, at the café's level.
    [InlineData(false, 8, 0, 0, new[] { 0 })]
    public void OnlyThePlayerWhoWalkedTakesUpTheWalk(
        bool samePlayer,
        int recordedLevel,
        int companion,
        int lastVisitHours,
        int[] levelUpHours
    ) => Journey.Play(Start.Seasoned, _ =>
        {
            var now = Time.LocalNow;
            var walked = new StoredExpedition
            {
                playerID = samePlayer ? APIDataCenter.dSignin.playerID : "someone else",
                expeditionData = { selectedCharacterId = 103, lastEnterExpeditionTime = now.AddHours(-5) },
                lvUpTimeRecord = { [now.AddHours(-24)] = recordedLevel },
            };
            LocalDataManager.SetData(GameConst.EXPEDITION_KEY, walked);
            DataCenter.playerData = new() { lv = 8 };

            GameHelper.LoadExpeditionData();

            var player = DataCenter.playerData;
            Assert.Equal(
                (companion, now.AddHours(lastVisitHours)),
                (player.expeditionData.selectedCharacterId, player.expeditionData.lastEnterExpeditionTime)
            );
            Assert.Equal(levelUpHours.Select(hours => now.AddHours(hours)), player.lvUpTimeRecord.Keys);
            Assert.Equal(8, player.lvUpTimeRecord.Values.Last());
        });
}
