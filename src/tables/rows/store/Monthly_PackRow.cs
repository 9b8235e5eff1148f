/*
 * Plain data for one pack, with a separate product id string for each of two stores.
 */
namespace Tessavolant.Tables;

/// <summary>A pack sold with a monthly card.</summary>
public sealed class Monthly_PackRow
{
    public int id;
    public List<int> platform = [];
    public string productidgoogle = "";
    public string productidapple = "";
    public int discount;
    /// <summary>
    /// Stays null unless set, whereas platform starts empty.
    /// </summary>
    public List<int>? scoreid;
    public List<int>? scorecount;
    public int daylimit;
    public int daykeep;
    public int mailid;
}
