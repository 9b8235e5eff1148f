namespace Tessavolant.Tables;

/// <summary>The price of the n-th purchase of extra tries.</summary>
public sealed class BuyconsumeRow
{
    public int buy;
    public int itemid;
    public List<int> count = [];
    public List<int> ticket = [];
}
