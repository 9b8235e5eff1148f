using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>LevelJson</c>.</summary>
public sealed class Level : IWorkbook
{
    public Sheet<LevelRow> level { get; } = [];
}
