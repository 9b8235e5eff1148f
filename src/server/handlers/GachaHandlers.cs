/*
 * Sells draws from a machine and hands out the boxes that a machine's draw count unlocks. Both
 * entry points start in OpenMachine, which refuses a machine that is missing or outside its time
 * window. Draw then charges, picks items by weight, gives them and raises machine.Draws. TakeBox
 * later compares that same counter with the machine's thresholds, so the two methods meet only in
 * the MachineState.
 */
namespace Tessavolant.Server;

/// <summary>Drawing from machines, and the boxes that draws earn.</summary>
static class GachaHandlers
{
    const int DrawsInTen = 10;

    public static IMessage[] Draw(ServerPlayer player, MGachaDrawQ request)
    {
        var row = OpenMachine(player, request.GachaID);
        var machine = player.State.Machines.GetOrAdd(row.id);
        var type = (DrawType)request.DrawType;
        Charge(player, row, machine, type);

        int draws = type == DrawType.Ten ? DrawsInTen : 1;
        List<int> drawn = [.. Enumerable.Range(0, draws).Select(_ => DrawOne(player, row))];
        // Ten draws still give ten items: when none reaches the required rank, the last one is
        // replaced, not added to.
        if (type == DrawType.Ten && !drawn.Any(id => MeetsGuarantee(player, row, id)))
            drawn[^1] = DrawGuaranteed(player, row);
        foreach (int id in drawn)
        {
            player.Give(id, 1);
            // The gift goes with each drawn item, so a ten-draw gives it ten times.
            player.GiveReward(row.giftid);
        }

        machine.Draws += draws;
        player.Tally(Deed.DrawOnMachineType, row.gachatype, draws);
        if (player.Tables.score.score.Find(row.gachareward) is { } track)
            player.Credit(track.coinid, draws);
        return Result(player, drawn);
    }

    public static IMessage[] TakeBox(ServerPlayer player, MGachaFreeQ request)
    {
        var row = OpenMachine(player, request.GachaID);
        var machine = player.State.Machines.GetOrAdd(row.id);
        var thresholds = row.freedraw ?? [];
        // BoxesTaken is also the index of the next threshold, so boxes come in order, one per
        // call. With thresholds 10 and 30 and one box taken, Draws must be at least 30; draws are
        // compared, not spent.
        Require(
            machine.BoxesTaken < thresholds.Count && machine.Draws >= thresholds[machine.BoxesTaken],
            ErrID.GachaFreeInvalid
        );
        var choices = player.Tables.reward.reward[row.freereward];
        int choice = choices.itemid.IndexOf(request.ItemID);
        Require(choice >= 0, ErrID.GachaFreeInvalid);

        machine.BoxesTaken++;
        player.Give(request.ItemID, Math.Max(1, RewardRules.Entry(choices, choice).count));
        return Result(player, [request.ItemID]);
    }

    static GachaRow OpenMachine(ServerPlayer player, int id)
    {
        var row = Found(player.Tables.gacha.gacha.Find(id), ErrID.GachaNotExist);
        Require(player.IsNow(row.starttime, row.endtime), ErrID.GachaNotFound);
        return row;
    }

    static void Charge(ServerPlayer player, GachaRow row, MachineState machine, DrawType type)
    {
        // The prices stand in the order of the draw types, and a machine without a third has no daily draw.
        Require(
            type is DrawType.One or DrawType.Ten or DrawType.Daily && (int)type <= row.itemcount.Count,
            ErrID.GachaDrawInvalid
        );
        int price = row.itemcount[type - DrawType.One];
        if (type == DrawType.Daily)
        {
            Require(!machine.DailyUsed, ErrID.GachaDailyUsed);
            machine.DailyUsed = true;
            player.Take((int)CoinID.PaidDiamond, price);
            return;
        }
        // With a price of 10 and 7 clovers in hand, 3 are missing: 7 clovers are paid, and 3 times
        // the clover price in free diamonds. For another currency nothing counts as missing, and
        // the second payment is zero.
        int missingClovers = (CoinID)row.itemid == CoinID.Clover ? Math.Max(0, price - player.Count(CoinID.Clover)) : 0;
        player.Pay(row.itemid, price - missingClovers);
        player.Pay(
            CoinID.FreeDiamond,
            (long)missingClovers * player.Tables.Setting(GameSettingTableKey.CloverPrice)[0]
        );
    }

    /// <summary>
    /// Two rolls: one for the pool by the machine's weights, one for the item inside it. Zip stops
    /// at the shorter list, so a pool without a weight cannot come up.
    /// </summary>
    static int DrawOne(ServerPlayer player, GachaRow row) =>
        PickItem(player, Entries(player, Pick(player.Random, [.. row.pool.Zip(row.weight)])));

    /// <summary>
    /// A zero extra1pool means the machine's own pools. Their entries are merged into a single
    /// roll, so the pool weights play no part here.
    /// </summary>
    static int DrawGuaranteed(ServerPlayer player, GachaRow row)
    {
        List<int> pools = row.extra1pool != 0 ? [row.extra1pool] : row.pool;
        var entries = pools.SelectMany(pool => Entries(player, pool));
        return PickItem(player, entries.Where(entry => MeetsGuarantee(player, row, entry.itemid)));
    }

    static bool MeetsGuarantee(ServerPlayer player, GachaRow row, int itemId) =>
        player.Tables.item.item[itemId].rank >= row.extra1pooltext;

    static IEnumerable<PoolRow> Entries(ServerPlayer player, int pool) =>
        player.Tables.gacha.pool.Values.Where(entry => entry.poolid == pool);

    static int PickItem(ServerPlayer player, IEnumerable<PoolRow> entries) =>
        Pick(player.Random, [.. entries.Select(entry => (entry.itemid, entry.weight))]);

    /// <summary>
    /// The roll lies between 0 and the weight sum less one. With weights 2 and 3, rolls 0 and 1
    /// pick the first and 2 to 4 the second. An entry of weight zero is not picked, and an empty
    /// list or a zero sum ends in the refusal.
    /// </summary>
    static int Pick(Random random, List<(int Id, int Weight)> choices)
    {
        int roll = random.Next(choices.Sum(choice => choice.Weight));
        foreach (var (id, weight) in choices)
        {
            roll -= weight;
            if (roll < 0)
                return id;
        }
        throw new Refusal(ErrID.GachaPoolInvalid);
    }

    static IMessage[] Result(ServerPlayer player, List<int> drawn) =>
        [new DGachaResult { Expect = { drawn }, Actual = { player.PresentRecord().Item } }, player.GachaRecord()];
}
