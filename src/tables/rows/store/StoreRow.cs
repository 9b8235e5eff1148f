namespace Tessavolant.Tables;

/// <summary>Goods sold for game currency.</summary>
public sealed class StoreRow
{
    public int id;
    public int storetype;

    /// <summary>The period after which the purchase count resets.</summary>
    public int resettype;
    public int itemid;
    public int count;
    public int buylimit;
    public int currency;
    public int price;
    public int discount;
    public int sellprice;
    public string starttime = "";
    public string endtime = "";
    public string noticetime = "";
}
