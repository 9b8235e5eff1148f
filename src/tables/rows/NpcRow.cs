namespace Tessavolant.Tables;

/// <summary>How often customers come at one café level.</summary>
public sealed class NpcRow
{
    public int playerlevel;

    /// <summary>Seconds between arrivals.</summary>
    public int comein;
}
