using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>NpcJson</c>.</summary>
public sealed class Npc : IWorkbook
{
    public Sheet<NpcRow> npc { get; } = [];
}
