namespace Tessavolant.Tables;

/// <summary>Rolls the drop rule of a reward row.</summary>
public static class RewardRules
{
    /// <summary>Weights are chances in ten-thousandths.</summary>
    private const int Certain = 10_000;

    /// <summary>A row whose entry the player chooses, or whose rule is unknown, gives nothing.</summary>
    /// <param name="random">Draws an integer from its first argument up to, but not including, its second.</param>
    public static List<RewardData> Roll(RewardRow row, Func<int, int, int> random)
    {
        var indexes = Enumerable.Range(0, row.itemid.Count);
        var rewards = (RewardDropRule)row.droprule switch
        {
            RewardDropRule.RandomByEach => indexes.Where(IsLucky).Select(index => Entry(row, index)),
            RewardDropRule.RandomToGetOne => PickOne(row, random(0, Certain)),
            RewardDropRule.GetAll => indexes.Select(index => Entry(row, index)),
            RewardDropRule.GetAllWithCountRange => indexes.Select(WithRolledCount).Where(reward => reward.count > 0),
            _ => [],
        };
        return [.. rewards];

        bool IsLucky(int index) =>
            At(row.weight, index) is var weight and > 0 && (weight >= Certain || random(0, Certain) < weight);

        // Under this rule the weight column holds the highest count.
        RewardData WithRolledCount(int index)
        {
            var reward = Entry(row, index);
            reward.count = random(reward.count, Math.Max(reward.count, At(row.weight, index)) + 1);
            return reward;
        }
    }

    /// <summary>One entry of a row, as it is written.</summary>
    public static RewardData Entry(RewardRow row, int index) =>
        new(row.itemid[index], (ItemType)At(row.rewardtype, index), At(row.count, index));

    private static IEnumerable<RewardData> PickOne(RewardRow row, int roll)
    {
        for (var index = 0; index < row.itemid.Count; index++)
        {
            roll -= At(row.weight, index);
            if (roll < 0)
                return [Entry(row, index)];
        }
        return [];
    }

    private static int At(List<int>? column, int index) => column?.ElementAtOrDefault(index) ?? 0;
}
