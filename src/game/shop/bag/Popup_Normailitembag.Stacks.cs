namespace Tessavolant.Shop;

// What the bag holds, and what its spare shards are worth.
public sealed partial class Popup_Normailitembag
{
    const float LeastLoadingSeconds = 1;
    const int ShardToCardId = 1_100_000;

    static readonly Dictionary<PageType, List<Item>> pageItemidsMap = [];

    public enum PageType
    {
        None,
        All,
        Fragments,
    }

    /// <summary>One stack of an item.</summary>
    public readonly record struct Item(int id, int count);

    /// <summary>Builds the pages. Whoever opens the bag runs this first, behind the loading popup.</summary>
    public static IEnumerator Initialize()
    {
        InitItemList();
        yield return Wait.Seconds(LeastLoadingSeconds);
    }

    /// <summary>Cuts a count into stacks. An item without a limit makes a single one.</summary>
    public static IEnumerable<Item> CutIntoStacks(int id, int count, int maxheap)
    {
        var size = maxheap < 1 ? count : maxheap;
        for (var left = count; left > 0; left -= size)
            yield return new(id, Math.Min(left, size));
    }

    static void InitItemList()
    {
        var shards = StacksOf(ItemType.CardShards);
        pageItemidsMap[PageType.All] = [.. StacksOf(ItemType.Fastpass), .. StacksOf(ItemType.Item), .. shards];
        pageItemidsMap[PageType.Fragments] = shards;
    }

    static List<Item> StacksOf(ItemType type)
    {
        List<Item> stacks = [];
        foreach (var (id, count) in DataCenter.playerData.items)
            if (DataHelper.GetItemData(id) is { } row && row.itemtype == (int)type)
                stacks.AddRange(CutIntoStacks(id, count, row.maxheap));
        return stacks;
    }

    /// <summary>An estimate: the server decides. A card's remaining need is kept back once, however many stacks there are.</summary>
    static int CountShardsToken(List<Item> stacks) =>
        stacks
            .GroupBy(stack => stack.id)
            .Sum(shard => TokensFor(shard.Key + ShardToCardId, shard.Sum(stack => stack.count)));

    static int TokensFor(int cardId, int shards)
    {
        if (DataHelper.GetCardData(cardId) is not { } row)
            return 0;
        var need = DataCenter.playerData.cards.TryGetValue(cardId, out var card)
            ? card.canShardTimes - card.shardTimes
            : CardRules.MaxShards(DataCenter.tables);
        return Math.Max(0, shards - need) * DataHelper.GetSetting(GameSettingTableKey.CardSalvage)[row.rank - 1];
    }
}
