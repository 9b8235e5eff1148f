/*
 * Grows cards along two tracks: levels, fed with flowers and capped until a boost raises the cap,
 * and shards, applied up to a maximum and exchanged for tokens beyond it. Level rewards are
 * claimed separately. Apart from Salvage, which goes through the whole card table, requests name a
 * card that Owned resolves to its table row and the player's state. Feed, Boost and ApplyShards
 * return no records of their own, so their answer is the base records the route adds.
 */
namespace Tessavolant.Server;

/// <summary>Growing cards.</summary>
static class CardHandlers
{
    public static IMessage[] Feed(ServerPlayer player, MCardLevelQ request)
    {
        var tables = player.Tables;
        var (row, card) = Owned(player, request.CardID);
        var flowers = tables.Setting(GameSettingTableKey.CardFlowerWordId);
        Require(request.Feed.All(count => count >= 0), ErrID.CardLevelNegative);
        // Feed is positional: its first number counts the first flower in the setting. It may be
        // shorter than that list but not longer, and must feed something.
        Require(request.Feed.Count <= flowers.Count && request.Feed.Any(count => count > 0), ErrID.CardLevelInvalid);

        var fed = flowers
            .Zip(tables.Setting(GameSettingTableKey.CardFlowerWordExp), request.Feed)
            .Select(slot => (Flower: slot.First, Worth: slot.Second, Count: slot.Third))
            .Where(slot => slot.Count > 0)
            .ToList();
        foreach (var slot in fed)
            player.Take(slot.Flower, slot.Count);

        // The last flower may overshoot the cap, but none may be fed to a card that has reached it.
        long experience = card.Experience + fed.Sum(slot => (long)slot.Worth * slot.Count);
        int atCap = CardRules.ExpForLevel(tables, row.rank, CardRules.LevelCap(tables, card.Boosts));
        // Takes the most valuable flower as the last one fed. With a cap of 1000, a card at 950
        // and flowers worth 100, one gives 1050 and passes, since 950 is below the cap; two give
        // 1150 and are refused, since 1050 is not.
        Require(experience - fed.Max(slot => slot.Worth) < atCap, ErrID.CardLevelFull);

        // Has to be read before the experience changes, or the tally would see no gain.
        int levelBefore = player.LevelOf(row);
        card.Experience = (int)experience;
        player.Tally(Deed.GainCardLevel, times: player.LevelOf(row) - levelBefore);
        return [];
    }

    public static IMessage[] Boost(ServerPlayer player, MCardBoostQ request)
    {
        var tables = player.Tables;
        var (row, card) = Owned(player, request.CardID);
        Require(card.Boosts < CardRules.MaxBoosts(tables, row.rank), ErrID.CardBoostFull);
        Require(player.LevelOf(row) >= CardRules.LevelCap(tables, card.Boosts), ErrID.CardLevelNotReach);

        player.Pay(CoinID.Gold, tables.Setting(GameSettingTableKey.CardBoostMoney)[card.Boosts]);
        foreach (var (item, count) in CardRules.BoostItems(row, card.Boosts))
            player.Take(item, count);
        // Comes last because the price and the items above are looked up by the number of boosts
        // already made.
        card.Boosts++;
        return [];
    }

    public static IMessage[] ApplyShards(ServerPlayer player, MCardShardQ request)
    {
        var (row, card) = Owned(player, request.CardID);
        int needed = ShardsNeeded(player, row);
        Require(needed > 0, ErrID.CardShardFull);
        // Applies as many as it can: if five are needed and three are held, three are used.
        int steps = Math.Min(needed, player.Count(row.shard));
        Require(steps > 0, ErrID.ItemNotEnough);

        player.Take(row.shard, steps);
        card.Shards += steps;
        player.Tally(Deed.ApplyShard, times: steps);
        return [];
    }

    public static IMessage[] Salvage(ServerPlayer player, MCardSalvageQ request)
    {
        var rates = player.Tables.Setting(GameSettingTableKey.CardSalvage);
        // A shard is surplus once the card could be completed without it. With a maximum of 6, 2
        // applied and 10 held, 4 are kept and 6 exchanged. For a card not owned, the full maximum
        // is kept.
        var surplus = player
            .Tables.character.card.Values.Select(row =>
                (Row: row, Count: player.Count(row.shard) - ShardsNeeded(player, row))
            )
            .Where(entry => entry.Count > 0)
            .ToList();
        Require(surplus.Count > 0, ErrID.CardShardInvalid);
        foreach (var (row, count) in surplus)
        {
            player.Take(row.shard, count);
            // Ranks start at one and the rates at index zero.
            player.Give(CoinID.ShardToken, (long)count * rates[row.rank - 1]);
        }
        return [player.PresentRecord()];
    }

    public static IMessage[] ClaimReward(ServerPlayer player, MCardRewardQ request)
    {
        var (row, card) = Owned(player, request.CardID);
        int index = request.AwardID;
        Require(index >= 0 && index < row.level.Count, ErrID.CardAward);
        Require(player.LevelOf(row) >= row.level[index], ErrID.CardAwardNotEnough);
        // Add returns false for an index already in the set, which stops a second claim.
        Require(card.RewardsClaimed.Add(index), ErrID.CardAwardCollected);
        player.GiveReward(row.reward[index]);
        return [player.PresentRecord()];
    }

    /// <summary>
    /// Tells a card missing from the tables (CardNotExist) from one the player lacks
    /// (CardNotFound).
    /// </summary>
    public static (CardRow Row, CardState Card) Owned(ServerPlayer player, int cardId) =>
        (
            Found(player.Tables.character.card.Find(cardId), ErrID.CardNotExist),
            Found(player.State.Cards.GetValueOrDefault(cardId), ErrID.CardNotFound)
        );

    static int ShardsNeeded(ServerPlayer player, CardRow row) =>
        CardRules.MaxShards(player.Tables) - (player.State.Cards.GetValueOrDefault(row.id)?.Shards ?? 0);
}
