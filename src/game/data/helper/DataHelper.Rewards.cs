namespace Tessavolant.Data;

// Reward rows and draw results as lists. The server credits rewards: nothing here changes what the player holds.
public static partial class DataHelper
{
    /// <summary>Every entry of a reward row, whatever its drop rule. Empty when there is no such row.</summary>
    public static List<RewardData> GetRewardById(int id) =>
        GetRewardData(id) is { } row
            ? [.. EntriesOf(row).Select(entry => RewardOf(entry.id, entry.count)).OfType<RewardData>()]
            : [];

    /// <summary>The entries of one type, in their places; the others are null.</summary>
    public static List<RewardData?> GetRewardByType(int id, ItemType rewardType) =>
        GetRewardData(id) is { } row
            ? [.. EntriesOf(row).Select(entry => entry.type == rewardType ? entry : null)]
            : [];

    /// <summary>One roll of a reward row, as a preview.</summary>
    public static List<RewardData> GetRewardDatasByRewardId(int id) =>
        GetRewardData(id) is { } row ? RewardRules.Roll(row, Rng.Range) : [];

    /// <summary>Runs the action, but asks first when a reward would pass its item's limit.</summary>
    /// <returns>Whether everything fits, and so whether the action has already run.</returns>
    public static bool CheckIsCanGetReward(List<RewardData> rewards, string hintMsgKey, Action? successAction)
    {
        if (FitsHoldingLimits(rewards))
        {
            successAction?.Invoke();
            return true;
        }
        SystemMessageHelper.ItemMaxownOverConfirm(
            LocalizationHelper.GetSystem_Message_TableLocal(hintMsgKey),
            successAction
        );
        return false;
    }

    /// <summary>Whether every item of a claim fits under its limit, an item that the claim repeats with its total.</summary>
    public static bool FitsHoldingLimits(IEnumerable<RewardData> rewards) =>
        rewards
            .Where(reward => !IsOfType(reward.id, ItemType.Card))
            .GroupBy(reward => reward.id)
            .All(same => ItemCanReceive(same.Key, Total(same.Select(reward => reward.count))));

    /// <summary>The last draw. Ask before its records are applied, or nothing is new any more.</summary>
    /// <param name="rewards">One entry for each draw.</param>
    /// <returns>The ids that are new to the player, and what was actually credited.</returns>
    public static (List<int> newIds, Dictionary<int, int> actual) ReceiveGachaRewardsAndGetReceiveStatus(
        out List<RewardData> rewards
    )
    {
        rewards = TakeDraws(drawn =>
            drawn.type == ItemType.Card ? !Player.cards.ContainsKey(drawn.id) : !Player.items.ContainsKey(drawn.id)
        );
        return ([.. NewIdsOf(rewards)], CreditedByDraw());
    }

    /// <summary>The same for the free card pick, where only cards are new and only those above SR are listed.</summary>
    public static (List<int> newIds, Dictionary<int, int> actual) ReceiveFreeGachaRewardsAndGetReceiveStatus(
        out List<RewardData> rewards
    )
    {
        rewards = TakeDraws(drawn => drawn.type == ItemType.Card && !Player.cards.ContainsKey(drawn.id));
        return ([.. NewIdsOf(rewards).Where(id => GetCardData(id)?.rank > (int)Rank.SR)], CreditedByDraw());
    }

    private static List<RewardData> TakeDraws(Predicate<RewardData> isNew)
    {
        var draws = APIDataCenter.dGachaResult.expect.Select(id => RewardOf(id, 1)).OfType<RewardData>().ToList();
        foreach (var drawn in draws)
            drawn.isNewReward = isNew(drawn);
        // The draw screens do their own revealing.
        Player.seenCards.UnionWith(CardIdsOf(draws));
        return draws;
    }

    private static Dictionary<int, int> CreditedByDraw() =>
        SumById(APIDataCenter.dGachaResult.actual.Select(item => (item.itemID, item.count)));

    private static IEnumerable<RewardData> EntriesOf(RewardRow row) =>
        row.itemid.Select((_, index) => RewardRules.Entry(row, index));

    private static IEnumerable<int> NewIdsOf(List<RewardData> rewards) =>
        rewards.Where(reward => reward.isNewReward).Select(reward => reward.id).Distinct();

    private static IEnumerable<int> CardIdsOf(List<RewardData> rewards) =>
        rewards.Where(reward => reward.type == ItemType.Card).Select(reward => reward.id);

    /// <summary>The total of each id, in the order of first appearance; one too large to hold stops at the most.</summary>
    private static Dictionary<int, int> SumById(IEnumerable<(int Id, int Count)> amounts) =>
        amounts
            .GroupBy(amount => amount.Id)
            .ToDictionary(same => same.Key, same => Total(same.Select(amount => amount.Count)));

    private static int Total(IEnumerable<int> counts) => (int)Math.Min(int.MaxValue, counts.Sum(count => (long)count));

    /// <summary>A reward with its item's own type. An unknown item is logged and gives null, so that the rest go on.</summary>
    private static RewardData? RewardOf(int itemId, int count)
    {
        if (GetItemData(itemId) is { } item)
            return new RewardData(itemId, (ItemType)item.itemtype, count);
        Log.Error($"錯誤的獎勵資料！ID : {itemId}");
        return null;
    }
}
