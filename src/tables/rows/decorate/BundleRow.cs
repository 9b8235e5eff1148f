namespace Tessavolant.Tables;

/// <summary>Furniture that earns a bonus when placed together.</summary>
public sealed class BundleRow
{
    public int bundleid;
    public string bundletnames = "";
    public int stylish;
    public List<int> decorateid = [];
}
