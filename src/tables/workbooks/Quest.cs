using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>QuestJson</c>.</summary>
public sealed class Quest : IWorkbook
{
    public Sheet<QuestRow> quest { get; } = [];
}
