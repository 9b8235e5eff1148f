/*
 * Exposes one gossip sheet, created empty and filled by adding rows.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>Npc_GossipJson</c>.</summary>
public sealed class Npc_Gossip : IWorkbook
{
    public Sheet<Npc_GossipRow> npc_gossip { get; } = [];
}
