namespace Tessavolant.Tables;

/// <summary>A piece of furniture that a new player owns and finds already placed.</summary>
public sealed class StartPieceRow
{
    public int id;
    public int decorateid;
    public int x;
    public int y;
    public int dir;

    /// <summary>Laid on every cell, as carpets and wallpapers are.</summary>
    public bool everywhere;
}
