/*
 * Carries a card's product ids, limits and item numbers as plain data, with no logic of its own.
 */
namespace Tessavolant.Tables;

/// <summary>A monthly card.</summary>
public sealed class Monthly_PassRow
{
    public int id;
    public string name = "";
    public List<int> platform = [];
    public string productidgoogle = "";
    public string productidapple = "";
    public int discount;
    public List<int>? scoreid;
    public List<int>? scorecount;
    public int daylimit;
    public int daykeep;
    public int dayincr;
    public int immeditemid;
    public int immedcount;
    public int dailyitemid;
    public int dailycount;
    /// <summary>
    /// Null unless set, so check it before enumerating, unlike platform, which starts empty.
    /// </summary>
    public List<int>? packid;
    public int mailid;
}
