using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>ItemJson</c>.</summary>
public sealed class Item : IWorkbook
{
    public Sheet<ItemRow> item { get; } = [];
}
