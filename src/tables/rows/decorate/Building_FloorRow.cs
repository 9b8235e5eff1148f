namespace Tessavolant.Tables;

/// <summary>Furniture that stands on the floor, under its item id.</summary>
public sealed class Building_FloorRow
{
    public int id;
    public int order;
    public int buildtype;
    public int subfilter;
    public int stylish;
    public bool stack;
    public int layer;
    public int direction;
    public int length;
    public int width;
    public int themeid;
}
