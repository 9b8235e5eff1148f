/*
 * Holds recipes and their tags as two sheets, each fixed at construction but open to new rows.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>RecipeJson</c>.</summary>
public sealed class Recipe : IWorkbook
{
    public Sheet<RecipeRow> recipe { get; } = [];
    public Sheet<Recipe_TagRow> recipe_tag { get; } = [];
}
