namespace Tessavolant.Tables;

/// <summary>The chests that a chapter's stars open.</summary>
public sealed class StarRow
{
    public int id;
    public int stagetype;
    public int chapter;
    public List<int> getstar = [];
    public List<int> reward = [];
}
