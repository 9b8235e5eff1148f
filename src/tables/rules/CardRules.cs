namespace Tessavolant.Tables;

/// <summary>How a card grows with experience, boosts and shards.</summary>
public static class CardRules
{
    public const int LevelsPerBoost = 10;
    private const long Whole = 10_000;

    public static int LevelCap(MasterTable tables, int boosts) =>
        tables.Setting(GameSettingTableKey.CardBoostLevel)[0] + LevelsPerBoost * boosts;

    public static int MaxBoosts(MasterTable tables, int rank)
    {
        var finalCaps = tables.Setting(GameSettingTableKey.CardBoostLevel);
        return (finalCaps[rank - 1] - finalCaps[0]) / LevelsPerBoost;
    }

    public static int MaxShards(MasterTable tables) => tables.Setting(GameSettingTableKey.CardCanShardTims)[0];

    /// <summary>The total experience at which a card of this rank reaches the level.</summary>
    public static int ExpForLevel(MasterTable tables, int rank, int level) =>
        tables.character.card_level[level].cardexp[rank];

    /// <summary>Experience beyond the cap is kept, but does not count until the card is boosted.</summary>
    public static int Level(MasterTable tables, int rank, int exp, int boosts)
    {
        var reached = tables.character.card_level.Values.LastOrDefault(row => row.cardexp[rank] <= exp);
        return Math.Min(reached?.cardlevel ?? 1, LevelCap(tables, boosts));
    }

    /// <summary>The items that the next boost of a card costs, besides gold.</summary>
    public static List<(int ItemId, int Count)> BoostItems(CardRow card, int boostsDone)
    {
        var (items, amounts) = boostsDone switch
        {
            0 => (card.boostneeditem_01, card.boost_amount_01),
            1 => (card.boostneeditem_02, card.boost_amount_02),
            _ => (card.boostneeditem_03, card.boost_amount_03),
        };
        return [.. (items ?? []).Zip(amounts ?? [])];
    }

    /// <summary>
    /// The four attributes. With n levels gained each is <c>attr + attr_grow × n + attr_curve × n² / 10000</c>; every
    /// boost and shard then adds its share of that, in ten-thousandths.
    /// </summary>
    public static List<int> Attributes(CardRow card, int level, int boosts, int shards)
    {
        long gained = level - 1;
        var share = Whole + card.boost_percent * boosts + card.shard_percent * shards;
        return [.. card.attr.Select((start, index) => (int)((start + Growth(index)) * share / Whole))];

        long Growth(int index) =>
            card.attr_grow.ElementAtOrDefault(index) * gained
            + card.attr_curve.ElementAtOrDefault(index) * gained * gained / Whole;
    }
}
