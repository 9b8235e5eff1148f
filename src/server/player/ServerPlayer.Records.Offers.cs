/*
 * Builds the protobuf records of what a player can draw or buy: gacha machines, the goods of two
 * stores and monthly passes. Each record starts from the table rows and looks up the player's
 * stored use by id, so a row that the player has never touched is still sent, with default values.
 * The lookups add nothing to State. AllRecords gathers these records for a sign-in, and both
 * stores share GoodsRecord and Stock.
 */
using Google.Protobuf.WellKnownTypes;

namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    /// <summary>
    /// Any negative limit maps to this value, while a limit of 0 means that nothing can be bought.
    /// With a limit of 5, 3 bought leaves 2, and 7 bought leaves 0, not -2, which would look like a
    /// negative limit.
    /// </summary>
    internal const int Unlimited = -1;

    /// <summary>The purchases left in this period, or <see cref="Unlimited"/>.</summary>
    internal static int Stock(int limit, GoodsState? purchases) =>
        limit < 0 ? Unlimited : Math.Max(0, limit - (purchases?.BoughtThisPeriod ?? 0));

    // Closed machines are left out, or the lobby's badge could never be cleared.
    internal DPlayerGacha GachaRecord() =>
        new()
        {
            Gacha =
            {
                from row in Tables.gacha.gacha.Values
                where IsNow(row.starttime, row.endtime)
                let machine = State.Machines.GetValueOrDefault(row.id) ?? new MachineState()
                select new DGacha
                {
                    GachaID = row.id,
                    DailyDraw = machine.DailyUsed,
                    DrawCount = machine.Draws,
                    FreeCount = machine.BoxesTaken,
                    CostID = row.itemid,
                    CostCount = { row.itemcount },
                },
            },
        };

    internal DPlayerStoreRegular StoreRecord() =>
        new()
        {
            Goods = { Tables.store.store.Values.Select(row => GoodsRecord(row.id, row.buylimit, State.StoreGoods)) },
        };

    internal DPlayerStorePremium ShopRecord() =>
        new()
        {
            Goods = { Tables.store.shop.Values.Select(row => GoodsRecord(row.id, row.buylimit, State.ShopGoods)) },
        };

    internal DPlayerMonthlyPass PassRecord() =>
        new()
        {
            MonthlyPass =
            {
                from row in Tables.store.monthly_pass.Values
                let pass = State.Passes.GetValueOrDefault(row.id) ?? new PassState()
                select new DMonthlyPass
                {
                    // A pass without an entry reports the Unix epoch for both ends, so it reads as
                    // long over.
                    MonthlyPassID = row.id,
                    Daily = pass.DailyTaken,
                    Unit = { pass.UnitsTaken },
                    EndTime = pass.End.ToTimestamp(),
                    EndTimePack = pass.PackEnd.ToTimestamp(),
                    Enable = true,
                },
            },
        };

    // Goods that are not yet on sale are enabled too: the client announces them, and shows them when their time comes.
    static DGoods GoodsRecord(int id, int limit, Dictionary<int, GoodsState> purchases)
    {
        // Null when the good was never bought: Remain is then the full limit. The entry itself
        // makes Bought true, even when BoughtThisPeriod is 0.
        var goods = purchases.GetValueOrDefault(id);
        return new DGoods
        {
            GoodsID = id,
            Remain = Stock(limit, goods),
            Season = goods?.Season ?? 0,
            Bought = goods != null,
            Enable = true,
        };
    }
}
