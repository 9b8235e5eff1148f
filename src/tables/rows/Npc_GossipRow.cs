namespace Tessavolant.Tables;

/// <summary>What may be said in one situation in the café.</summary>
public sealed class Npc_GossipRow
{
    public string key = "";
    public List<string> gossip = [];
}
