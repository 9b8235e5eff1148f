/*
 * Sells the monthly pass, its pack and single units, and pays out what they entitle the player to.
 * The state is one PassState per pass: End bounds the pass, PackEnd the pack, and DailyTaken and
 * UnitsTaken stop a second helping. Purchases run the same checks whether or not they are a try,
 * and grant only when they are not. BuyUnit and ClaimUnit both go through FindUnit and GiveUnit,
 * so a unit that was bought cannot also be claimed from the pack while it is listed as taken.
 */
namespace Tessavolant.Server;

/// <summary>The monthly pass, its pack and the pack's units. A try only checks that a purchase would be allowed.</summary>
static class PassHandlers
{
    public static IMessage[] BuyPass(ServerPlayer player, MMonthlyBuyPassQ request)
    {
        var (row, pass) = Find(player, request.MonthlyPassID);
        // A running pass is extended from its end, a lapsed one from now. With 5 days left and a
        // dayincr of 30 the new end is 35 days ahead, which needs a daylimit above 35.
        var end = (pass.End > player.Now ? pass.End : player.Now).AddDays(row.dayincr);
        Require(end < player.Now.AddDays(row.daylimit), ErrID.MonthlyPassExceed);
        if (!request.Try)
        {
            pass.End = end;
            player.Give(row.immeditemid, row.immedcount);
            player.CreditPoints(row.scoreid, row.scorecount);
        }
        return [player.PresentRecord(), player.PassRecord()];
    }

    public static IMessage[] BuyPack(ServerPlayer player, MMonthlyBuyPackQ request)
    {
        var pack = Found(player.Tables.store.monthly_pack.Find(request.MonthlyPassID), ErrID.MonthlyPackNotExist);
        // A pack has the same id as the pass it belongs to.
        var (_, pass) = Find(player, pack.id);
        Require(player.Now < pass.End, ErrID.MonthlyPassEmpty);
        Require(pass.PackEnd <= player.Now, ErrID.MonthlyPackPurchased);
        // The pass must outlast the pack's daylimit, counted from now.
        Require(player.Now.AddDays(pack.daylimit) <= pass.End, ErrID.MonthlyPackExceed);
        // A unit already taken could not be claimed from the new pack, so the pack is refused.
        Require(pass.UnitsTaken.Count == 0, ErrID.MonthlyUnitPurchased);
        if (!request.Try)
        {
            // Buying opens the claiming period and credits points; the units themselves come one
            // by one through ClaimUnit.
            pass.PackEnd = player.Now.AddDays(pack.daykeep);
            player.CreditPoints(pack.scoreid, pack.scorecount);
        }
        return [player.PassRecord()];
    }

    public static IMessage[] BuyUnit(ServerPlayer player, MMonthlyBuyUnitQ request)
    {
        var (unit, pass) = FindUnit(player, request.MonthlyPassID, request.MonthlyUnitID);
        Require(player.Now < pass.End, ErrID.MonthlyPassEmpty);
        if (!request.Try)
        {
            GiveUnit(player, unit, pass);
            player.CreditPoints(unit.scoreid, unit.scorecount);
        }
        return [player.PresentRecord(), player.PassRecord()];
    }

    public static IMessage[] ClaimDaily(ServerPlayer player, MMonthlyAwardPassQ request)
    {
        var (row, pass) = Find(player, request.MonthlyPassID);
        Require(player.Now < pass.End, ErrID.MonthlyPassEmpty);
        Require(!pass.DailyTaken, ErrID.MonthlyPassInvalid);
        pass.DailyTaken = true;
        player.Give(row.dailyitemid, row.dailycount);
        return [player.PresentRecord(), player.PassRecord()];
    }

    public static IMessage[] ClaimUnit(ServerPlayer player, MMonthlyAwardUnitQ request)
    {
        var (unit, pass) = FindUnit(player, request.MonthlyPassID, request.MonthlyUnitID);
        // Claiming depends on the pack's end, where buying a unit depends on the pass's.
        Require(player.Now < pass.PackEnd, ErrID.MonthlyUnitEmpty);
        GiveUnit(player, unit, pass);
        return [player.PresentRecord(), player.PassRecord()];
    }

    /// <summary>
    /// The row is looked up first, so an unknown id is refused before a state is added for it. A
    /// known pass gets its state on first use, even in a try.
    /// </summary>
    static (Monthly_PassRow Row, PassState Pass) Find(ServerPlayer player, int passId) =>
        (
            Found(player.Tables.store.monthly_pass.Find(passId), ErrID.MonthlyPassNotExist),
            player.State.Passes.GetOrAdd(passId)
        );

    /// <summary>A unit of this pass that has not been taken today.</summary>
    static (Monthly_UnitRow Unit, PassState Pass) FindUnit(ServerPlayer player, int passId, int unitId)
    {
        var (row, pass) = Find(player, passId);
        var unit = Found(player.Tables.store.monthly_unit.Find(unitId), ErrID.MonthlyUnitNotExist);
        // The comparison with true makes a pass without a unit list refuse every unit.
        Require(row.packid?.Contains(unitId) == true, ErrID.MonthlyUnitUnmatch);
        Require(!pass.UnitsTaken.Contains(unitId), ErrID.MonthlyUnitPurchased);
        return (unit, pass);
    }

    static void GiveUnit(ServerPlayer player, Monthly_UnitRow unit, PassState pass)
    {
        pass.UnitsTaken.Add(unit.id);
        player.Give(unit.itemid, unit.count);
    }
}
