/*
 * Runs the shop requests against a live server: regular goods, premium goods, and the monthly pass
 * with its pack and units. The steps of a test build on the stock, coins and ownership left by
 * earlier ones, so their order matters. Changes measures a coin around one request, Refuse also
 * checks that the stored player stayed the same, and Last holds the latest accepted answer for
 * further checks.
 */
namespace Tessavolant.Tests;

public sealed class ServerShopTests : ServerTest
{
    [Fact]
    public void RegularGoodsAreLimitedRestockedAndUnpacked()
    {
        const int roses = 200309;
        const int daisies = 200307;
        int Remain(int id) => Last.Get<DPlayerStoreRegular>().Goods.Single(goods => goods.GoodsID == id).Remain;

        Changes(CoinID.Gold, -4 * Sample.store.store[roses].sellprice, Buy(roses, 4));
        // The roses' stock of 5, seen again after the restock below, minus 4 leaves 1, so the next
        // request for 2 is refused. Daisies report -1 instead of a count, yet int.MaxValue of them
        // is still refused.
        Assert.Equal((4, 1, -1), (Last.Present[11003], Remain(roses), Remain(daisies)));
        Refuse(ErrID.StoreRegularNotEnough, Buy(roses, 2));
        Refuse(ErrID.StoreRegularNegative, Buy(daisies, -1));
        Refuse(ErrID.StoreRegularNotEnough, Buy(daisies, int.MaxValue));
        Refuse(ErrID.CoinNotEnough, Buy(200308, 999_999));
        Refuse(ErrID.StoreRegularNotOnSale, Buy(200507, 1));
        Refuse(ErrID.StoreRegularNotExist, Buy(1, 1));

        Assert.Equal(RewardOf(13001), Accept(Buy(200302, 1)).Present);
        Assert.Equal([32001, 35006, 36001, 39001], Accept(Buy(200401, 1)).Present.Keys.Order());
        PassDays(1);
        // Remain reads Last, so the goods must be fetched again after the day has passed.
        Accept(new MStoreRegularDataQ());
        Assert.Equal((5, 0), (Remain(roses), Remain(200302)));
    }

    [Fact]
    public void APremiumTryOnlyChecksAndTheFirstPurchaseBringsItsBonus()
    {
        static MStorePremiumBuyQ Premium(int id, bool isTry = false) => new() { GoodsID = id, Try = isTry };

        SignUp();
        var untouched = Accept(new MStorePremiumDataQ()).Get<DPlayerStorePremium>();
        Assert.Empty(Accept(Premium(100401, isTry: true)).Present);
        Assert.Equal(untouched, Last.Get<DPlayerStorePremium>());
        // The first purchase brings 60 more than the second: 66 against 6.
        Changes(CoinID.FreeDiamond, 66, Premium(100401));
        Changes(CoinID.FreeDiamond, 6, Premium(100401));
        Assert.Equal(120, Last.Count(CoinID.Score116));

        Refuse(ErrID.StorePremiumNotExist, Premium(1));
        Refuse(ErrID.StorePremiumNotReach, Premium(100102, isTry: true));
        // 100105 is refused until 100101 has been bought, and accepted right after.
        Refuse(ErrID.StorePremiumNotPrefix, Premium(100105));
        Accept(Premium(100101));
        Refuse(ErrID.StorePremiumNotEnough, Premium(100101, isTry: true));
        Accept(Premium(100105));
    }

    [Fact]
    public void ThePassPaysDailyAndRenewsUpToItsLimit()
    {
        var (buy, daily) = (new MMonthlyBuyPassQ { MonthlyPassID = 1 }, new MMonthlyAwardPassQ { MonthlyPassID = 1 });
        // A try buys nothing, which is why the daily award is still refused on the next line.
        Accept(new MMonthlyBuyPassQ { MonthlyPassID = 1, Try = true });
        Refuse(ErrID.MonthlyPassEmpty, daily);
        Refuse(ErrID.MonthlyPassNotExist, new MMonthlyBuyPassQ { MonthlyPassID = 2 });
        for (int month = 1; month <= 5; month++)
            Changes(CoinID.PaidDiamond, 300, buy);
        Refuse(ErrID.MonthlyPassExceed, buy);

        Changes(CoinID.FreeDiamond, 50, daily);
        Refuse(ErrID.MonthlyPassInvalid, daily);
        PassDays(1);
        var pass = Accept(new MMonthlyPassDataQ()).Get<DPlayerMonthlyPass>().MonthlyPass.Single();
        // Five purchases make 150 days, 30 each; one day has passed, so 149 remain. Daily is false
        // again because the award was taken the day before.
        Assert.Equal((false, Now.AddDays(149)), (pass.Daily, pass.EndTime.ToDateTime()));
    }

    [Fact]
    public void UnitsAreBoughtWithThePassOrClaimedWithThePack()
    {
        var pack = new MMonthlyBuyPackQ { MonthlyPassID = 1 };
        var buy = new MMonthlyBuyUnitQ { MonthlyPassID = 1, MonthlyUnitID = 11 };
        var claim = new MMonthlyAwardUnitQ { MonthlyPassID = 1, MonthlyUnitID = 11 };
        Refuse(ErrID.MonthlyPassEmpty, buy);
        Refuse(ErrID.MonthlyPassEmpty, pack);
        Accept(new MMonthlyBuyPassQ { MonthlyPassID = 1 });
        Refuse(ErrID.MonthlyUnitEmpty, claim);
        Changes(CoinID.Clover, 2, buy);
        Refuse(ErrID.MonthlyUnitPurchased, buy);
        // A unit bought today blocks the pack until the next day.
        Refuse(ErrID.MonthlyUnitPurchased, pack);

        PassDays(1);
        Accept(pack);
        Refuse(ErrID.MonthlyPackPurchased, pack);
        Changes(CoinID.Clover, 2, claim);
        Refuse(ErrID.MonthlyUnitPurchased, claim);
        // Now 24 days into a 30-day pass, only 6 days are left, and the refusal changes from
        // purchased to exceeded.
        PassDays(23);
        Refuse(ErrID.MonthlyPackExceed, pack);
    }

    static MStoreRegularBuyQ Buy(int id, int count) => new() { GoodsID = id, Count = count };
}
