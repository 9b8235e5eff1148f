namespace Tessavolant.Tables;

/// <summary>An ingredient and its filters.</summary>
public sealed class IngredientsRow
{
    public int id;
    public List<int> subfilter = [];
}
