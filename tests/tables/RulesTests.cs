/*
 * Checks the game's rules for cards, rewards, furniture, resets, names, scores and sales against
 * values worked out by hand. The tests call static rule classes with rows built on the spot or
 * with the tables of SampleTables, so a changed sample number can break expectations here. Chance
 * and the current time are passed in as arguments, which makes each case repeatable.
 */
using static Tessavolant.Tests.SampleTables;

namespace Tessavolant.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees tables that another has changed.
    /// </summary>
    private readonly MasterTable tables = Create();

    /// <summary>
    /// Level n starts at (n - 1) × 100 experience, so 4,400 gives 45. The caps are 40 without
    /// boosts and 50 with one, however much experience there is.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 1)]
    [InlineData(100, 0, 2)]
    [InlineData(99_999, 0, 40)]
    [InlineData(4_400, 1, 45)]
    [InlineData(99_999, 1, 50)]
    public void CardLevelStopsAtTheCapOfItsBoosts(int exp, int boosts, int level) =>
        Assert.Equal(level, CardRules.Level(tables, rank: 3, exp, boosts));

    [Fact]
    public void BoostsAndShardsScaleTheGrownAttributes()
    {
        var card = new CardRow
        {
            attr = [100, 50],
            attr_grow = [4],
            attr_curve = [1000],
            boost_percent = 1000,
            shard_percent = 250,
        };

        Assert.Equal([100, 50], CardRules.Attributes(card, level: 1, boosts: 0, shards: 0));
        // One boost and four shards add 1000 + 4 × 250 = 2000 ten-thousandths, a fifth, which
        // takes 50 to 60. The second attribute has no growth entry, so its level adds nothing.
        Assert.Equal([180, 60], CardRules.Attributes(card, level: 11, boosts: 1, shards: 4));
    }

    /// <summary>
    /// A single pick walks the summed weights: 2999 is still the first item's, 3000 the second's. A
    /// roll of 2000 against weights that sum to 2000 gets nothing, so the roll may exceed the sum.
    /// RandomByEach needs a roll below the weight, so 0 never drops. With a count range the weight
    /// is the highest count, itself included, and a count of 0 is left out, though GetAll keeps it.
    /// </summary>
    [Theory]
    [InlineData(RewardDropRule.RandomToGetOne, new[] { 3000, 3000, 4000 }, 2999, "1x0")]
    [InlineData(RewardDropRule.RandomToGetOne, new[] { 3000, 3000, 4000 }, 3000, "2x1")]
    [InlineData(RewardDropRule.RandomToGetOne, new[] { 3000, 3000, 4000 }, 9999, "3x2")]
    [InlineData(RewardDropRule.RandomToGetOne, new[] { 1000, 1000, 0 }, 2000, "")]
    [InlineData(RewardDropRule.RandomByEach, new[] { 0, 500, 10000 }, 0, "2x1 3x2")]
    [InlineData(RewardDropRule.RandomByEach, new[] { 0, 500, 10000 }, 500, "3x2")]
    [InlineData(RewardDropRule.GetAll, null, 0, "1x0 2x1 3x2")]
    [InlineData(RewardDropRule.GetAllWithCountRange, new[] { 2, 3, 4 }, 0, "2x1 3x2")]
    [InlineData(RewardDropRule.GetAllWithCountRange, new[] { 2, 3, 4 }, 9999, "1x2 2x3 3x4")]
    [InlineData(RewardDropRule.ChoiceOne, null, 0, "")]
    public void DropRulesPickByTheRoll(RewardDropRule rule, int[]? weights, int roll, string expected)
    {
        var row = new RewardRow
        {
            droprule = (int)rule,
            itemid = [1, 2, 3],
            count = [0, 1, 2],
            weight = weights?.ToList(),
        };

        // Stands in for the random source, whose upper bound is exclusive: 9999 becomes the
        // highest value in the range.
        var rewards = RewardRules.Roll(row, (low, end) => Math.Clamp(roll, low, end - 1));

        Assert.Equal(expected, string.Join(' ', rewards.Select(reward => $"{reward.id}x{reward.count}")));
    }

    /// <summary>
    /// Table is worth 30, Lamp 5, Clock 7 and each Carpet 1. Table and Lamp complete a bundle for
    /// 100, Clock alone one for 200, and both bundles the theme for 1000. Three tables cover 9
    /// cells at a capacity of 6 and lose 60; five are worth 150 and end at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { Table, Carpet, Carpet }, 32)]
    [InlineData(new[] { Table, Lamp }, 35 + 100)]
    [InlineData(new[] { Table, Lamp, Clock }, 42 + 100 + 200 + 1000)]
    [InlineData(new[] { Table, Table, Table }, 90 - 60)]
    [InlineData(new[] { Table, Table, Table, Table, Table }, 0)]
    public void StylishAddsCompleteSuitsAndTakesOffForCrowding(int[] placed, int expected) =>
        Assert.Equal(expected, StylishRules.OfLayout(tables, dinerTier: 1, placed));

    /// <summary>
    /// The game clock is UTC+8, so 05:00 is 21:00 UTC the day before. A reset due at this very
    /// moment counts as past. Weekly day 0 is Sunday, and monthly day 31 falls on the 30th in
    /// April.
    /// </summary>
    [Theory]
    [InlineData(PeriodType.Daily, 0, 5, "2026-04-10 04:59", "2026-04-09 21:00")]
    [InlineData(PeriodType.Daily, 0, 5, "2026-04-10 05:00", "2026-04-10 21:00")]
    [InlineData(PeriodType.Weekly, 1, 0, "2026-04-13 00:00", "2026-04-19 16:00")]
    [InlineData(PeriodType.Weekly, 0, 9, "2026-04-11 23:00", "2026-04-12 01:00")]
    [InlineData(PeriodType.Monthly, 31, 8, "2026-04-10 00:00", "2026-04-30 00:00")]
    [InlineData(PeriodType.Monthly, 31, 8, "2026-04-30 09:00", "2026-05-30 00:00")]
    [InlineData(PeriodType.Invalid, 0, 0, "2026-04-10 00:00", "0001-01-01 00:00")]
    public void ResetsFollowTheGameClock(PeriodType type, int day, int hour, string wallClock, string utc)
    {
        var period = new PeriodRow
        {
            type = (int)type,
            day = day,
            hour = hour,
        };

        Assert.Equal(DateTime.Parse(utc), PeriodRules.NextReset(period, GameClock.Parse(wallClock)!.Value));
    }

    /// <summary>
    /// An offset or Z in the text is ignored: 10:00 is read as UTC+8 each time, giving 02:00 UTC.
    /// </summary>
    [Theory]
    [InlineData("2024/01/01 10:00:00", "2024-01-01 02:00")]
    [InlineData("2024-01-01T10:00:00+09:00", "2024-01-01 02:00")]
    [InlineData("2024-01-01T10:00:00Z", "2024-01-01 02:00")]
    [InlineData("2024-01-01 05:00", "2023-12-31 21:00")]
    [InlineData("signup#7", null)]
    [InlineData("", null)]
    public void TableDatesAreTheGameClockAsWritten(string text, string? utc)
    {
        var parsed = GameClock.Parse(text);

        Assert.Equal(utc == null ? null : DateTime.Parse(utc), parsed);
        // Comparing DateTime values ignores their kind, so it needs a check of its own.
        Assert.True(parsed is null or { Kind: DateTimeKind.Utc });
    }

    /// <summary>
    /// A Chinese character counts as two and a Latin one as one, up to 16. The listed word "bad" is
    /// found inside a longer name, but not as "Bad".
    /// </summary>
    [Theory]
    [InlineData("", NameFault.Empty)]
    [InlineData("一二三四五六七八", NameFault.None)]
    [InlineData("一二三四五六七八九", NameFault.TooLong)]
    [InlineData("Abcdefghijklmn09", NameFault.None)]
    [InlineData("Abcdefghijklmnopq", NameFault.TooLong)]
    [InlineData("so-bad", NameFault.Sensitive)]
    [InlineData("Bad", NameFault.None)]
    [InlineData("Ann Lee", NameFault.Illegal)]
    [InlineData("Ann\n", NameFault.Illegal)]
    public void NamesReportTheirFirstFault(string name, NameFault fault) =>
        Assert.Equal(fault, NameRules.Check(tables, name));

    /// <summary>
    /// 5000 × 57 / 10000 is 28.5 and must give 29; .NET's default rounding to even would give 28.
    /// </summary>
    [Theory]
    [InlineData(5000, 101, 51)]
    [InlineData(5000, 57, 29)]
    [InlineData(3333, 150, 50)]
    [InlineData(2500, 50, 13)]
    [InlineData(15000, 33, 50)]
    public void ScoresRoundHalvesAwayFromZero(int weight, int attribute, int expected) =>
        Assert.Equal(expected, OrderRules.CardScore(new() { attributeweight = [weight] }, new(new(), [attribute])));

    [Fact]
    public void TeamScoreAddsTaggedCardsRecipesAndTheBonus()
    {
        var stage = new StageRow
        {
            attributeweight = [5000, 5000, 0, 0],
            attrweight = 12000,
            recipeweight = [1000, 2000, 3000],
            tagtype = [1, 2, 3],
            tagvaule = [3, 1, 7],
            addscore = 100,
        };
        TeamCard[] cards =
        [
            new(new() { character = 3 }, [101, 57, 10, 10]),
            new(new() { character = 4 }, [101, 57, 10, 10]),
        ];
        RecipeRow[] recipes = [new() { id = Latte, tag = [7] }, new() { id = Latte, tag = [1, 3] }];

        // Each attribute is rounded by itself: 50.5 and 28.5 give 51 + 29 = 80. The card of
        // character 3 gets 80 × 1.2 = 96, and 53 is three tenths of 176, rounded.
        Assert.Equal(96 + 80 + 53, OrderRules.ExpectedScore(tables, stage, cards, recipes));
        Assert.Equal(229 + 100 * (1 + 2 + 1), OrderRules.Score(tables, stage, cards, recipes));
    }

    /// <summary>
    /// At 2 seconds each, 18,000 ms leave nine of ten unsold, while 18,001 still need all ten. The
    /// result stays between 0 and what remained.
    /// </summary>
    [Theory]
    [InlineData(10, 20_000, 0)]
    [InlineData(10, 18_001, 0)]
    [InlineData(10, 18_000, 1)]
    [InlineData(7, 8_000, 3)]
    [InlineData(7, 19_000, 0)]
    [InlineData(7, -1, 7)]
    public void SoldProductsAreCountedBackFromTheEnd(int remaining, int millisecondsLeft, int sold)
    {
        var end = DateTime.UnixEpoch;

        Assert.Equal(
            sold,
            ProductionRules.SoldCount(new() { selltime = 2000 }, remaining, end, end.AddMilliseconds(-millisecondsLeft))
        );
    }
}
