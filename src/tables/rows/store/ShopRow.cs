namespace Tessavolant.Tables;

/// <summary>Goods sold for money.</summary>
public sealed class ShopRow
{
    public int id;
    public int storetype;
    public int resettype;
    public int itemid;
    public int count;
    public int buylimit;
    public List<int> platform = [];
    public string productidgoogle = "";
    public string productidapple = "";
    public int discount;
    public int prefix;
    public int level;
    public List<int>? scoreid;
    public List<int>? scorecount;
    public List<int>? firstitemid;
    public List<int>? firstcount;
    public int firstseason;
    public string starttime = "";
    public string endtime = "";
    public string noticetime = "";
}
