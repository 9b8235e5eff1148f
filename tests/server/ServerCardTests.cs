/*
 * Covers cards and the gacha machines they come from: levelling, boosting and rewards, turning
 * duplicates into shards, and the price, guarantees and limits of draws. Changes sends a request
 * and checks by how much one count moved, and Last then gives access to the rest of that answer.
 * Edit sets up the player's stock directly. Expected values are computed from the game tables, so
 * most of them follow a change of the data.
 */
namespace Tessavolant.Tests;

public sealed class ServerCardTests : ServerTest
{
    const int Card = 1202002;
    const int Shard = 102002;
    const int Machine = 3001;

    static readonly CardRow Row = Sample.character.card[Card];

    [Fact]
    public void ACardIsFedToItsCapBoostedAndRewarded()
    {
        static MCardLevelQ Feed(params int[] counts) => new() { CardID = Card, Feed = { counts } };
        var boost = new MCardBoostQ { CardID = Card };
        var reward = new MCardRewardQ { CardID = Card, AwardID = 1 };
        // Rounds up, as a daisy gives 100 experience: 250 would need (250 + 99) / 100 = 3 daisies.
        int daisiesToCap = (CardRules.ExpForLevel(Sample, Row.rank, 20) + 99) / 100;
        Edit(player => player.Give(11001, daisiesToCap));

        Refuse(ErrID.CardNotExist, new MCardLevelQ { CardID = 1 });
        Refuse(ErrID.CardLevelInvalid, Feed(0, 0, 0));
        Refuse(ErrID.CardLevelNegative, Feed(2, -1, 0));
        Refuse(ErrID.ItemNotEnough, Feed(0, 0, int.MaxValue));
        // One daisy more than needed is refused as a whole instead of being wasted.
        Refuse(ErrID.CardLevelFull, Feed(daisiesToCap + 1, 0, 0));
        // Both the boost and its reward are out of reach until the card stands at its level cap.
        Refuse(ErrID.CardLevelNotReach, boost);
        Refuse(ErrID.CardAwardNotEnough, reward);
        Assert.Equal(20, Changes(11001, -daisiesToCap, Feed(daisiesToCap, 0, 0)).Card(Card).Level);
        Refuse(ErrID.CardLevelFull, Feed(1, 0, 0));

        Changes(Row.boostneeditem_01![0], -Row.boost_amount_01![0], boost);
        Assert.Equal(CardRules.Attributes(Row, Last.Card(Card).Level, 1, 0), Last.Card(Card).Attribute);
        Refuse(ErrID.CardBoostFull, boost);

        // One digit per award, counted from zero, so award 1 sets the second digit; award 4 below
        // lies past the end.
        Assert.Equal("0100", Accept(reward).Card(Card).Award);
        Assert.Equal(RewardOf(Row.reward[1]), Last.Present);
        Refuse(ErrID.CardAwardCollected, reward);
        Refuse(ErrID.CardAward, new MCardRewardQ { CardID = Card, AwardID = 4 });
    }

    [Fact]
    public void DuplicatesBecomeShardsAndOnlyTheSurplusIsSalvaged()
    {
        const int unownedShard = 101004;
        var apply = new MCardShardQ { CardID = Card };
        var rates = Sample.Setting(GameSettingTableKey.CardSalvage);
        // Clears whatever surplus the player starts with, so that the later gain comes only from
        // shards given here.
        Accept(new MCardSalvageQ());
        Refuse(ErrID.CardShardInvalid, new MCardSalvageQ());
        Refuse(ErrID.ItemNotEnough, apply);

        // The card is already owned, so both copies turn into shards, and applying moves them from
        // the stock to the card.
        Edit(player => player.Give(Card, 2));
        Assert.Equal((2, 0), (Accept(apply).Card(Card).Shard, Last.Count(Shard)));
        Edit(player =>
        {
            player.Give(Card, 7);
            player.Give(unownedShard, 6);
        });
        // A card takes five shards. This one has two and can use three more, so 7 - 3 = 4 are
        // surplus; the unowned card keeps five of its six, which leaves 1.
        Changes(CoinID.ShardToken, 4 * rates[1] + rates[5], new MCardSalvageQ());
        Assert.Equal((3, 5), (Last.Count(Shard), Last.Count(unownedShard)));
        Assert.Equal(5, Accept(apply).Card(Card).Shard);
        Refuse(ErrID.CardShardFull, apply);
    }

    [Fact]
    public void EveryTenDrawKeepsItsGuaranteeAndCreditsAllItShows()
    {
        // Enough for all forty rounds at ten clovers each, so no draw has to be paid in diamonds.
        Edit(player => player.Give(CoinID.Clover, 500));
        for (int round = 1; round <= 40; round++)
        {
            var result = Changes(CoinID.Clover, -10, Draw(DrawType.Ten, 3002)).Get<DGachaResult>();
            Assert.Equal(10, result.Expect.Count);
            // Each set of ten holds at least one item of rank SR or better.
            Assert.Contains(result.Expect, id => Sample.item.item[id].rank >= (int)Rank.SR);
            Assert.Distinct(result.Actual.Select(item => item.ItemID));
            // Items drawn twice are merged into one entry, and duplicates of a card still count as
            // one each. Card tokens come on top and are left out of the sum.
            Assert.Equal(10, result.Actual.Where(item => item.ItemID != (int)CoinID.CardToken).Sum(item => item.Count));
        }
    }

    [Fact]
    public void MissingCloversArePaidInDiamondsAndTheDailyDrawComesOnceADay()
    {
        // Ten draws need ten clovers: the four are used up, and the missing six are charged at the
        // clover price.
        Edit(player => player.State.Items[(int)CoinID.Clover] = 4);
        Changes(CoinID.PaidDiamond, -6 * Sample.Setting(GameSettingTableKey.CloverPrice)[0], Draw(DrawType.Ten));
        Assert.Equal((0, 10), (Last.Count(CoinID.Clover), Last.Count(CoinID.Score117)));

        Assert.True(Accept(Draw(DrawType.Daily)).Get<DPlayerGacha>().Gacha[0].DailyDraw);
        Refuse(ErrID.GachaDailyUsed, Draw(DrawType.Daily));
        // The other machine offers no daily draw.
        Refuse(ErrID.GachaDrawInvalid, Draw(DrawType.Daily, 3002));
        Refuse(ErrID.GachaDrawInvalid, Draw(DrawType.Invalid));
        Refuse(ErrID.GachaNotExist, Draw(DrawType.One, 1));

        PassDays(1);
        // Without paid diamonds the daily draw is refused although a new day has begun, while the
        // single draw afterwards can still be paid.
        Edit(player => player.State.Items[(int)CoinID.PaidDiamond] = 0);
        Refuse(ErrID.CoinNotEnough, Draw(DrawType.Daily));
        Assert.Single(Accept(Draw(DrawType.One)).Get<DGachaResult>().Expect);
    }

    [Fact]
    public void ABoxIsEarnedByDrawsAndHoldsOnlyItsOwnChoices()
    {
        var take = new MGachaFreeQ { GachaID = Machine, ItemID = 1204004 };
        // Ten draws do not yet earn the box, twenty do.
        Accept(Draw(DrawType.Ten));
        Refuse(ErrID.GachaFreeInvalid, take);
        Accept(Draw(DrawType.Ten));
        Refuse(ErrID.GachaFreeInvalid, new MGachaFreeQ { GachaID = Machine, ItemID = 1201004 });

        var machine = Accept(take).Get<DPlayerGacha>().Gacha[0];
        Assert.Equal((20, 1, 1), (machine.DrawCount, machine.FreeCount, Last.Card(1204004).Level));
        // The one choice earned by twenty draws is spent.
        Refuse(ErrID.GachaFreeInvalid, take);
    }

    [Fact]
    public void MachinesLastTenYearsButNotBeyondTheirWindow()
    {
        // Ten years including three leap days: all machines are still open.
        PassDays(3653);
        SignIn();
        Assert.Equal(Sample.gacha.gacha.Count, Accept(new MGachaListQ()).Get<DPlayerGacha>().Gacha.Count);
        PassDays(36525);
        SignIn();
        Assert.Empty(Accept(new MGachaListQ()).Get<DPlayerGacha>().Gacha);
        // The machine exists but is closed, which gives another error than an unknown id.
        Refuse(ErrID.GachaNotFound, Draw(DrawType.One));
    }

    static MGachaDrawQ Draw(DrawType type, int machine = Machine) => new() { GachaID = machine, DrawType = (int)type };
}
