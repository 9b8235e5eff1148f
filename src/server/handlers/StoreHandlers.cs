/*
 * Sells goods from two tables after checking sale period and stock. BuyRegular takes payment for
 * any quantity in stock, while BuyPremium handles one purchase at a time and may be a mere try.
 * Each keeps its purchase counts in its own part of the player's state, and the same counts feed
 * the next stock check.
 */
namespace Tessavolant.Server;

/// <summary>The regular store, which takes the game's currencies, and the premium shop, which here takes nothing.</summary>
static class StoreHandlers
{
    /// <summary>
    /// Stands in for the stock of goods without a limit, so a single request stays bounded.
    /// </summary>
    const int MaxQuantity = 1_000_000;

    public static IMessage[] BuyRegular(ServerPlayer player, MStoreRegularBuyQ request)
    {
        var row = Found(player.Tables.store.store.Find(request.GoodsID), ErrID.StoreRegularNotExist);
        int quantity = request.Count;
        Require(IsOnSale(player, row.storetype, row.starttime, row.endtime), ErrID.StoreRegularNotOnSale);
        Require(quantity > 0, ErrID.StoreRegularNegative);
        int stock = ServerPlayer.Stock(row.buylimit, player.State.StoreGoods.GetValueOrDefault(row.id));
        Require(quantity <= (stock == ServerPlayer.Unlimited ? MaxQuantity : stock), ErrID.StoreRegularNotEnough);

        // Widening to long before multiplying keeps a high price times a large quantity from
        // overflowing an int.
        player.Pay(row.currency, (long)row.sellprice * quantity);
        player.Give(row.itemid, (long)row.count * quantity);
        player.State.StoreGoods.GetOrAdd(row.id).BoughtThisPeriod += quantity;
        player.Tally(Deed.BuyGoods, row.id, quantity);
        player.Tally(Deed.BuyOnPage, row.storetype, quantity);
        return [player.PresentRecord(), player.StoreRecord()];
    }

    /// <summary>A try only checks that the purchase would be allowed.</summary>
    public static IMessage[] BuyPremium(ServerPlayer player, MStorePremiumBuyQ request)
    {
        var row = Found(player.Tables.store.shop.Find(request.GoodsID), ErrID.StorePremiumNotExist);
        var purchases = player.State.ShopGoods;
        Require(IsOnSale(player, row.storetype, row.starttime, row.endtime), ErrID.StorePremiumNotOnSale);
        Require(player.Level(LevelID.Dizoro) >= row.level, ErrID.StorePremiumNotReach);
        // A prefix of 0 means no condition; otherwise those goods must already have an entry,
        // which Deliver adds.
        Require(row.prefix == 0 || purchases.ContainsKey(row.prefix), ErrID.StorePremiumNotPrefix);
        // Only a stock of exactly zero refuses, so unlimited goods pass.
        Require(
            ServerPlayer.Stock(row.buylimit, purchases.GetValueOrDefault(row.id)) != 0,
            ErrID.StorePremiumNotEnough
        );
        if (!request.Try)
            Deliver(player, row);
        return [player.PresentRecord(), player.ShopRecord()];
    }

    static void Deliver(ServerPlayer player, ShopRow row)
    {
        // This must be settled before Season is overwritten below. Goods last bought in season 1
        // count as first again once firstseason is 2, and the purchase then records 2.
        bool isFirst = !player.State.ShopGoods.TryGetValue(row.id, out var earlier) || earlier.Season < row.firstseason;
        player.Give(row.itemid, row.count);
        if (isFirst)
            foreach (var (item, count) in (row.firstitemid ?? []).Zip(row.firstcount ?? []))
                player.Give(item, count);
        player.CreditPoints(row.scoreid, row.scorecount);

        var goods = player.State.ShopGoods.GetOrAdd(row.id);
        goods.BoughtThisPeriod++;
        goods.Season = row.firstseason;
    }

    /// <summary>
    /// The goods' own period always applies. The page must exist, and its period is skipped when
    /// pertype is set.
    /// </summary>
    static bool IsOnSale(ServerPlayer player, int pageId, string start, string end) =>
        player.IsNow(start, end)
        && player.Tables.store.store_type.Find(pageId) is { } page
        && (page.pertype || player.IsNow(page.starttime, page.endtime));
}
