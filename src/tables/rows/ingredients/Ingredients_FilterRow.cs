namespace Tessavolant.Tables;

/// <summary>A filter of the ingredient list.</summary>
public sealed class Ingredients_FilterRow
{
    public int subfilter;
}
