using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>ConditionJson</c>.</summary>
public sealed class Condition : IWorkbook
{
    public Sheet<ConditionRow> condition { get; } = [];
}
