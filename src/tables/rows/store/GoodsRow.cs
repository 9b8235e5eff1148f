namespace Tessavolant.Tables;

/// <summary>What the goods of the store and of the shop have in common.</summary>
public abstract class GoodsRow
{
    public int id;
    public int storetype;

    /// <summary>The period after which the purchase count resets.</summary>
    public int resettype;
    public int itemid;
    public int count;

    /// <summary>The purchases allowed in a period, or -1 for any number.</summary>
    public int buylimit;
    public int discount;
    public string starttime = "";
    public string endtime = "";
    public string noticetime = "";
}
