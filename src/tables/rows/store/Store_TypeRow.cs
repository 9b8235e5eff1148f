namespace Tessavolant.Tables;

/// <summary>A page of the store or the shop.</summary>
public sealed class Store_TypeRow
{
    public int storetype;
    public int shopstore;
    public int order;
    public List<int> currency = [];
    public string storename = "";
    public string storeicon = "";
    public int resettype;
    public bool pertype;
    public string starttime = "";
    public string endtime = "";
    public int scoreid;
}
