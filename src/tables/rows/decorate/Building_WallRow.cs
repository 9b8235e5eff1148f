namespace Tessavolant.Tables;

/// <summary>Furniture that hangs on a wall, under its item id.</summary>
public sealed class Building_WallRow
{
    public int id;
    public int order;
    public int buildtype;
    public int subfilter;
    public int stylish;
    public bool stack;
    public int layer;
    public bool hidebackground;
    public int length;
    public int width;
    public int themeid;
}
