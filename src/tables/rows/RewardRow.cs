namespace Tessavolant.Tables;

/// <summary>A reward: four parallel lists and the rule that picks from them.</summary>
public sealed class RewardRow
{
    public int rewardid;

    /// <summary>A <see cref="RewardDropRule"/>.</summary>
    public int droprule;
    public List<int> rewardtype = [];
    public List<int> itemid = [];
    public List<int>? count;
    public List<int>? weight;
}
