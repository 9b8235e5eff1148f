namespace Tessavolant.Tables;

/// <summary>A furniture suit: several bundles and the bonus for completing them all.</summary>
public sealed class ThemeRow
{
    public int themeid;
    public string themetag = "";
    public string furnitureiconid = "";
    public string completesetcriteria = "";
    public int stylish;
    public List<int> bundleid = [];
}
