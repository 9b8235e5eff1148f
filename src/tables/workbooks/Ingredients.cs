/*
 * Holds the ingredients themselves beside their delivery, time and filter rows; each instance
 * creates its own four empty sheets, so no rows are shared.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>IngredientsJson</c>.</summary>
public sealed class Ingredients : IWorkbook
{
    public Sheet<Ingredients_DeliveryRow> ingredients_delivery { get; } = [];
    public Sheet<IngredientsRow> ingredients { get; } = [];
    public Sheet<Ingredients_TimeRow> ingredients_time { get; } = [];
    public Sheet<Ingredients_FilterRow> ingredients_filter { get; } = [];
}
