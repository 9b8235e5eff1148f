namespace Tessavolant.Tables;

/// <summary>A tab of the furniture bag and its filters.</summary>
public sealed class Decorate_TypeRow
{
    public int buildtype;
    public List<int> subfilter = [];
}
