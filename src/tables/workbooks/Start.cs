using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>StartJson</c>: what a new player owns. Only the server reads it.</summary>
public sealed class Start : IWorkbook
{
    public Sheet<StartItemRow> item { get; } = [];
    public Sheet<StartPieceRow> floor { get; } = [];
    public Sheet<StartPieceRow> wall { get; } = [];
}
