/*
 * Describes one gacha machine, with its cost, time window, pools and extra draws. Numbers missing
 * from the JSON read as 0 and missing texts as empty.
 */
namespace Tessavolant.Tables;

/// <summary>A gacha machine.</summary>
public sealed class GachaRow
{
    public int id;
    public string gachaname = "";
    public int gachatype;
    public int order;
    public int atlasid;
    public int itemid;
    public List<int> itemcount = [];
    public bool showswitch;
    public string starttime = "";
    public string endtime = "";
    public List<int> pool = [];
    public List<int> weight = [];
    public int giftid;
    public int extra1draw;
    public int extra1weight;
    public int extra1pool;
    public int extra1pooltext;
    public int extra2draw;
    public int extra2weight;
    public int extra2pool;
    /// <summary>
    /// Null when the JSON omits it, unlike itemcount, pool and weight, which are then empty.
    /// </summary>
    public List<int>? freedraw;
    public int freereward;
    public int gachareward;
}
