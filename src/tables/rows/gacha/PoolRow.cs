namespace Tessavolant.Tables;

/// <summary>One prize of a gacha pool.</summary>
public sealed class PoolRow
{
    public int id;
    public int poolid;
    public int itemid;
    public int weight;
}
