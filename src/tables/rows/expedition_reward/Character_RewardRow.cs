namespace Tessavolant.Tables;

/// <summary>The card shards that an expedition brings.</summary>
public sealed class Character_RewardRow
{
    public int timelimit;
    public List<int> character = [];
    public List<int> characterfragmentsreward = [];
    public List<int> regularrewardtime = [];
}
