/*
 * Tests quests, the points and chests they feed, the sign-in calendar, and the conditions that
 * measure progress. The tests act through requests, move the clock across resets, and call Refresh
 * to see the player as of the new time. MakeBatch supplies a complete café cycle as the standard
 * deed, and Claim asks for quest rewards. The last test gathers one player's history and then
 * measures it with each kind of condition.
 */
using Tessavolant.Server;

namespace Tessavolant.Tests;

public sealed class ServerQuestTests : ServerTest
{
    const int DailySignIn = 4200001;
    const int DailyBatches = 4200002;

    [Fact]
    public void AQuestCountsItsDeedsAndPaysOnce()
    {
        MakeBatch();
        Assert.Equal(1, Last.Quest(DailyBatches).Progress[0].Progress);
        // One unfinished quest spoils the whole request, so the finished one stays unclaimed too.
        Refuse(ErrID.QuestNotComplete, Claim(DailySignIn, DailyBatches));
        // The same quest may not be claimed twice within one request.
        Refuse(ErrID.QuestDone, Claim(DailySignIn, DailySignIn));
        Refuse(ErrID.QuestNotExist, Claim(1));
        // The quest exists but is not among the player's, unlike the unknown id above.
        Refuse(ErrID.QuestNotFound, Claim(5000101));

        // Together with the first batch this makes the three that the quest asks for.
        MakeBatch();
        MakeBatch();
        Assert.Equal(RewardOf(DailyBatches), Accept(Claim(DailyBatches)).Present);
        Assert.Equal(QuestStatus.Receive, Last.Status(DailyBatches));
    }

    [Fact]
    public void DailyAndWeeklyPointsStartOverAtTheirResets()
    {
        var firstChest = new MScoreQ { ScoreID = (int)ScoreID.QuestDaily, AwardID = { 0 } };
        Refuse(ErrID.ScoreNotEnough, firstChest);
        // Gives the batch quest some progress, so that the reset further down has something to
        // clear.
        MakeBatch();
        Accept(Claim(DailySignIn));
        // One digit per chest, the first being chest 0.
        Assert.Equal("10000", Accept(firstChest).Get<DPlayerScore>().Score[0].Award);
        Refuse(ErrID.ScoreCollected, firstChest);
        Refuse(ErrID.ScoreAward, new MScoreQ { ScoreID = 1, AwardID = { -1 } });
        Refuse(ErrID.ScoreNotExist, new MScoreQ { ScoreID = 99, AwardID = { 0 } });

        // Stops one second before the daily reset, which lies 16 hours and 30 minutes after the
        // test's starting time.
        Pass(new TimeSpan(16, 29, 59));
        Assert.Equal(QuestStatus.Receive, Refresh().Status(DailySignIn));
        Pass(TimeSpan.FromSeconds(1));
        // The sign-in quest is claimable again right away, as being present on the new day fulfils
        // it, while the batch quest starts from zero.
        Assert.Equal(QuestStatus.UnReceive, Refresh().Status(DailySignIn));
        Assert.Equal(0, Last.Quest(DailyBatches).Progress[0].Progress);
        Assert.Equal((0, "00000"), (Last.Count(CoinID.ScoreQuestDaily), Last.Get<DPlayerScore>().Score[0].Award));
        // Weekly points outlast the daily reset and vanish only with the weekly one, which falls
        // within the next four days.
        Assert.NotEqual(0, Last.Count(CoinID.ScoreQuestWeekly));

        PassDays(4);
        Assert.Equal(0, Refresh().Count(CoinID.ScoreQuestWeekly));
    }

    [Fact]
    public void AClockThatIsSetBackBringsNoSecondReset()
    {
        Accept(Claim(DailySignIn));
        // Goes back a day and forward again. The day was already counted, so neither the quest nor
        // the calendar may advance.
        PassDays(-1);
        Refresh();
        PassDays(1);
        Assert.Equal((QuestStatus.Receive, 1), (Refresh().Status(DailySignIn), Last.Count(CoinID.ScoreSignin)));
    }

    [Fact]
    public void TheCalendarCountsDaysOfPlayUpToItsLengthAndThenStartsOver()
    {
        var wholeWeek = new MScoreQ { ScoreID = (int)ScoreID.Signin, AwardID = { Enumerable.Range(0, 7) } };
        Refuse(ErrID.ScoreNotEnough, wholeWeek);
        // Starts at 2 because the sign-in of the first day is visit 1. Every other day is skipped
        // to show that only days of play count, and the total stays at 7 while the rewards are
        // unclaimed.
        for (int visit = 2; visit <= 9; visit++)
        {
            PassDays(2);
            Assert.Equal(Math.Min(visit, 7), Refresh().Count(CoinID.ScoreSignin));
        }
        Accept(wholeWeek);
        PassDays(1);
        // With the week claimed, the next day begins a new calendar at 1.
        Assert.Equal((1, 7), (Refresh().Count(CoinID.ScoreSignin), Last.Count(CoinID.Score129)));
    }

    [Fact]
    public void TheSevenDayMissionOpensDayByDayAndEnds()
    {
        const int secondDay = 4400201;
        const int fourthDay = 4400402;
        // Now it is the third day: the quests of day two are open, those of day four are not.
        PassDays(2);
        Assert.Equal(
            [QuestStatus.UnReceive, QuestStatus.UnComplete],
            [Refresh().Status(secondDay), Last.Status(fourthDay)]
        );
        PassDays(1);
        Accept(Claim(fourthDay));

        // Seven days have passed, so the activity ends and even a quest that was ready before can
        // no longer be claimed.
        PassDays(4);
        Assert.DoesNotContain(Refresh().Get<DPlayerActivity>().Activity, activity => activity.ActivityID == 1002);
        Refuse(ErrID.QuestNotComplete, Claim(secondDay));
        Refuse(ErrID.ScoreExpire, new MScoreQ { ScoreID = (int)ScoreID.Rookie7, AwardID = { 0 } });
    }

    [Fact]
    public void ALevelsRewardIsGrantedButNotPresented()
    {
        int gold = SignUp().Count(CoinID.Gold);
        // Stops one point short of level 2, so the experience from the claimed quest brings the
        // level-up.
        Edit(player => player.Give((int)LevelID.Dizoro, Sample.level.level[2].exp - 1));
        Accept(Claim(DailySignIn));

        int levelGold = RewardOf(Sample.level.level[2].reward)[(int)CoinID.Gold];
        // The answer presents only the quest's reward, although the gold of the level is credited
        // as well.
        Assert.Equal(RewardOf(DailySignIn), Last.Present);
        Assert.Equal(gold + Last.Present[(int)CoinID.Gold] + levelGold, Last.Count(CoinID.Gold));
    }

    [Fact]
    public void EveryKindOfConditionMeasuresWhatThePlayerDid()
    {
        SignUp();
        Edit(player =>
        {
            // The first copy is the card itself and the other five become its shards, which is why
            // the shard conditions expect 5.
            player.Give(1201003, 6);
            player.Give(11003, 1);
            player.Give(CoinID.Gold, 10_000);
            player.Give((int)LevelID.Dizoro, Sample.level.level[5].exp);
        });
        Accept(new MTourQ { Tour = 4 });
        Accept(new MBindQ { Bind = "apple#mio@example.org" });
        Accept(new MDinerExpandQ { CoinID = (int)CoinID.Gold });
        MakeBatch();
        Accept(new MCardShardQ { CardID = 1201003 });
        // The card starts at level 1, so the condition that counts gained levels expects one less
        // than this.
        int level = Accept(new MCardLevelQ { CardID = 1201003, Feed = { 0, 0, 1 } }).Card(1201003).Level;
        Accept(new MStoreRegularBuyQ { GoodsID = 200315, Count = 2 });
        foreach (int chapter in new[] { 10001, 50101, 30201 })
            Accept(new MStoryCompleteQ { ChapterID = chapter });
        int stars = Accept(
                new MStageFightQ
                {
                    SectionID = 10101,
                    CardID = { 1201003 },
                    RecipeID = { 8001 },
                }
            )
            .Get<DStageSection>()
            .Star;
        // Counted from the answer, since the player already starts with some recipes.
        var recipes = Last.Get<DPlayerRecipe>().Recipe.Select(recipe => recipe.RecipeID).ToList();
        Accept(new MGachaDrawQ { GachaID = 3003, DrawType = (int)DrawType.Ten });
        // Taken after the draws because they add furniture to the starting stock; no later step
        // may change it before the conditions are measured.
        int furniture = Last.Get<DPlayerDecorate>().Decorate.Sum(piece => piece.Count);

        (CondType[] Kinds, List<int> Parameters, int Expected)[] cases =
        [
            ([CondType.Level], [600], 5),
            ([CondType.ItemTotal, CondType.ItemUseCount], [11003], 1),
            ([CondType.CraftAnyCount, CondType.CraftAnyTotal, CondType.CraftCharAnyCount], [], 1),
            ([CondType.CollectAnyCount, CondType.CollectAnyTotal, CondType.SigninCount, CondType.SigninTotal], [], 1),
            ([CondType.CraftTagCount, CondType.CraftTagTotal], [6], 1),
            ([CondType.CraftTagCount], [5], 0),
            ([CondType.CraftCharCount, CondType.CraftCharTotal, CondType.StoryShortCharTotal], [101], 1),
            ([CondType.CraftCharCount, CondType.StoryShortCharTotal], [102], 0),
            ([CondType.StoryDizoroCharTotal], [102], 1),
            ([CondType.CraftCount], [8001], 1),
            ([CondType.QuestCompleteTotal, CondType.StoryChapterTotal], [2059001], 1),
            ([CondType.QuestCompleteTotal], [2059002], 0),
            ([CondType.Tour], [4], 1),
            ([CondType.Tour], [5], 0),
            ([CondType.Bind, CondType.DinerExpand, CondType.StoryShortTotal, CondType.StageCount], [], 1),
            ([CondType.LikeFacebook, CondType.GachaCardCount, CondType.GachaCardTotal], [], 0),
            ([CondType.GachaDecorateCount, CondType.GachaDecorateTotal], [], 10),
            ([CondType.CardTotal, CondType.CardShardCount, CondType.CardCharRankTotal], [], 5),
            ([CondType.CardRankTotal, CondType.CardLevelTotal, CondType.CardShardTotal], [2], 1),
            ([CondType.CardLevelRankTotal], [1, 3], 1),
            ([CondType.CardCharRankTotal], [101, 1], 2),
            ([CondType.CardLevel], [1201003], level),
            ([CondType.CardLevelCount], [], level - 1),
            ([CondType.RecipeTotal], [], recipes.Count),
            ([CondType.RecipeRankTotal], [2], recipes.Count(id => Sample.item.item[id].rank >= 2)),
            ([CondType.RecipeTagTotal], [1], recipes.Count(id => Sample.recipe.recipe[id].tag.Contains(1))),
            ([CondType.DecorateTotal], [], furniture),
            ([CondType.DecorateSubTypeTotal], [9], Last.Count(1007)),
            ([CondType.StoreRegularTypeCount], [2003], 2),
            ([CondType.StoreRegularGoodsCount], [200315], 2),
            ([CondType.StageStarTotal], [10101], stars),
            ([CondType.StageCatalogCount], [1], 1),
        ];
        // Invalid must be the only kind without a case, so a newly added kind fails here until it
        // gets one.
        Assert.Equal([CondType.Invalid], Enum.GetValues<CondType>().Except(cases.SelectMany(entry => entry.Kinds)));
        Edit(player =>
        {
            // Kinds share an entry when the same parameters must give the same result.
            foreach (var (kinds, parameters, expected) in cases)
                Assert.All(kinds, kind => Assert.Equal(expected, Measure(player, kind, parameters)));
        });
    }

    static int Measure(ServerPlayer player, CondType kind, List<int> parameters) =>
        player.Measure(new ConditionRow { type = (int)kind, condition = parameters });

    static MQuestCompleteQ Claim(params int[] ids) => new() { QuestID = { ids } };

    /// <summary>
    /// Crafts, finishes, serves, sells out and collects one batch, paying to skip both waits. It
    /// needs an idle machine on (0, 1) and an empty first stand, and leaves both free, so it can be
    /// called repeatedly.
    /// </summary>
    void MakeBatch()
    {
        Accept(new MDinerCraftQ { Y = 1, RecipeID = 8001 });
        Accept(new MDinerFastpassQ { Y = 1, Complete = true });
        // The position of the stand is read from the answer, as the second fastpass has to address
        // the stand and not the machine.
        var stand = Accept(new MDinerSellQ { Y = 1 }).Get<DDinerWork>().Sell[0];
        Accept(
            new MDinerFastpassQ
            {
                X = stand.X,
                Y = stand.Y,
                Complete = true,
            }
        );
        Accept(new MDinerCollectQ());
    }
}
