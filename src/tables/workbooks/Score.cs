using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>ScoreJson</c>.</summary>
public sealed class Score : IWorkbook
{
    public Sheet<ScoreRow> score { get; } = [];
}
