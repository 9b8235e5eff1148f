/*
 * Adds product ids, scores and first-item columns to the item, limit and period fields of
 * GoodsRow.
 */
namespace Tessavolant.Tables;

/// <summary>Goods sold for money.</summary>
public sealed class ShopRow : GoodsRow
{
    public List<int> platform = [];
    public string productidgoogle = "";
    public string productidapple = "";
    public int prefix;
    public int level;
    public List<int>? scoreid;
    public List<int>? scorecount;
    /// <summary>
    /// Null unless set, as is firstcount.
    /// </summary>
    public List<int>? firstitemid;
    public List<int>? firstcount;
    public int firstseason;
}
