namespace Tessavolant.Tables;

/// <summary>A single item sold with a monthly card.</summary>
public sealed class Monthly_UnitRow
{
    public int id;
    public List<int> platform = [];
    public string productidgoogle = "";
    public string productidapple = "";
    public List<int>? scoreid;
    public List<int>? scorecount;
    public int itemid;
    public int count;
}
