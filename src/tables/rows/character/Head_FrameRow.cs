namespace Tessavolant.Tables;

/// <summary>A head icon or frame. A card's head icon has the card's id.</summary>
public sealed class Head_FrameRow
{
    public int id;
    public int type;
    public int order;
}
