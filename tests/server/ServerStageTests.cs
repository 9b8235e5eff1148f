/*
 * Plays stages on a live server: single fights, fast clears, star boxes and ticket refills. Fight
 * fills in the best team unless a test passes its own cards or recipes, so each refusal differs
 * from a good request in one respect. Edit writes hearts, tickets or stage records straight into
 * the stored player where playing up to them would take many requests. Many expected values are
 * read from Sample, which is loaded from the same content folder as the server's tables.
 */
using Tessavolant.Server;

namespace Tessavolant.Tests;

public sealed class ServerStageTests : ServerTest
{
    static readonly int[] BestCards = [1201003, 1202003, 1203003];
    static readonly int[] BestRecipes = [8015, 8014, 8003];

    [Fact]
    public void AWinScoresLikeTheClientOpensTheNextStageAndIsKeptAsTheBest()
    {
        var stage = Sample.stage.stage[10102];
        // Attributes come from Last, which is still the sign-in answer here, so the score is
        // worked out before the fight replaces it.
        var team = BestCards.Select(id => new TeamCard(Sample.character.card[id], Last.Card(id).Attribute)).ToList();
        int expected = OrderRules.Score(Sample, stage, team, [.. BestRecipes.Select(id => Sample.recipe.recipe[id])]);
        Refuse(ErrID.StageUncomplete, Fight(10103));

        var won = Changes(902, stage.rewardcount[2], Fight(10102)).Get<DStageSection>();
        Assert.Equal((3, expected), (won.Star, won.Score));
        // This win adds three stars; the other three were already on the seasoned player's
        // chapter.
        Assert.Equal(6, Last.Get<DStageChapter>().Star);

        Changes(CoinID.OrderTicket, -1, Fight(10102, [1204001], [8001]));
        Assert.Equal(0, Last.Get<DStageSection>().Star);
        // Get returns the fight just lost, with 0 stars, while the record at index 2 must still
        // equal the earlier win.
        Assert.Equal(won, Last.Records[2].Unpack<DStageSection>());
        Assert.Equal(RewardOf(stage.failreward), Last.Present);
        Accept(Fight(10103));
    }

    [Fact]
    public void TeamsAreChecked()
    {
        Refuse(ErrID.StageSectionNotExist, Fight(19999));
        Refuse(ErrID.CardEmpty, Fight(10101, cards: []));
        Refuse(ErrID.CardDuplicate, Fight(10101, cards: [1201001, 1201001]));
        Refuse(ErrID.CardNotFound, Fight(10101, cards: [1201004]));
        Refuse(ErrID.StageCount, Fight(10101, cards: [.. BestCards, 1201001]));
        Refuse(ErrID.RecipeEmpty, Fight(10101, recipes: []));
        Refuse(ErrID.RecipeNotFound, Fight(10101, recipes: [8004]));
    }

    [Fact]
    public void FastClearsNeedFullMarksAndStopGivingHeartsAtTheDailyCap()
    {
        static MStageFightFastQ Fast(int stage, int count) => new() { SectionID = stage, Count = count };

        int cap = Sample.Setting(GameSettingTableKey.StageHeart)[0];
        Refuse(ErrID.StageUncomplete, Fast(10102, 1));
        Refuse(ErrID.StageCount, Fast(10101, 6));
        Refuse(ErrID.StageCount, Fast(10101, -1));
        // Only 13 hearts fit under the cap, so five clears pay 13 and the total stops exactly
        // there.
        Edit(player => player.State.StageHeartsToday = cap - 13);
        Assert.Equal(cap, Changes(901, 13, Fast(10101, 5)).Get<DStageHeart>().Heart);

        Edit(player => player.State.Items[(int)CoinID.OrderTicket] = 2);
        // Two tickets do not cover three clears, and the request is refused whole rather than cut
        // down to two.
        Refuse(ErrID.CoinNotEnough, Fast(10101, 3));
        PassDays(1);
        Assert.Equal(0, SignIn().Get<DPlayerStage>().Heart.Heart);
    }

    [Fact]
    public void StarBoxesOpenOnce()
    {
        // AwardID stays at the protobuf default of 0, the first box, which matches reward[0]
        // below.
        var box = new MStageAwardQ { ChapterID = 101 };
        Refuse(ErrID.StageAwardNotEnough, box);
        Refuse(ErrID.StageStarOutOfRange, new MStageAwardQ { ChapterID = 101, AwardID = 3 });
        Refuse(ErrID.StageChapterNotExist, new MStageAwardQ { ChapterID = 199 });
        Edit(player => player.State.Stages[10102] = new StageBest(3, 999));
        // One character per box, for ids 0 to 2: only the first is open.
        Assert.Equal("100", Accept(box).Get<DStageChapter>().Award);
        Assert.Equal(RewardOf(Sample.stage.star[101].reward[0]), Last.Present);
        Refuse(ErrID.StageAwardCollected, box);
    }

    [Fact]
    public void TicketsRefillOnTheHourAndCostMoreWithEachPurchaseOfADay()
    {
        var buy = new MStageBuyQ { CatalogID = (int)CatalogID.Order };
        Refuse(ErrID.CoinFull, buy);
        Refuse(ErrID.StageCatalogNotExist, new MStageBuyQ { CatalogID = 5 });
        Edit(player => player.State.Items[(int)CoinID.OrderTicket] = 0);
        // The clock starts at 12:30, so 29 minutes reach 12:59 without a ticket and one more
        // minute reaches 13:00 with one.
        Pass(TimeSpan.FromMinutes(29));
        Assert.Equal(0, Refresh().Count(CoinID.OrderTicket));
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(1, Refresh().Count(CoinID.OrderTicket));

        // The price climbs through rows 1 to 4 and then stays on row 4. Each purchase adds 5
        // tickets: 1 + 5 × 5 = 26.
        foreach (int row in new[] { 1, 2, 3, 4, 4 })
            Changes(CoinID.PaidDiamond, -Sample.stage.buyconsume[row].count[0], buy);
        Assert.Equal((26, 5), (Last.Count(CoinID.OrderTicket), Last.Count(CoinID.OrderBuy)));
        PassDays(1);
        // After a day the tickets stand at 30, the refill's ceiling, and the purchase count is
        // back to 0.
        Assert.Equal((30, 0), (Refresh().Count(CoinID.OrderTicket), Last.Count(CoinID.OrderBuy)));
    }

    /// <summary>
    /// Only null falls back to the best team; an empty array is sent as it is, which the checks for
    /// empty teams rely on.
    /// </summary>
    static MStageFightQ Fight(int stage, int[]? cards = null, int[]? recipes = null) =>
        new()
        {
            SectionID = stage,
            CardID = { cards ?? BestCards },
            RecipeID = { recipes ?? BestRecipes },
        };
}
