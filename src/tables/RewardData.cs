namespace Tessavolant.Tables;

/// <summary>An amount of one item, as won or as offered.</summary>
public sealed class RewardData(int id, ItemType type, int count, bool isNewReward = false)
{
    public int id = id;
    public ItemType type = type;
    public int count = count;

    /// <summary>The player did not own the item before this reward.</summary>
    public bool isNewReward = isNewReward;
}
