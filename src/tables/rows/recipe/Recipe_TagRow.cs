namespace Tessavolant.Tables;

/// <summary>A tag that recipes carry and stages ask for.</summary>
public sealed class Recipe_TagRow
{
    public int tag;
    public string tagname = "";
}
