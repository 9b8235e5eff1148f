namespace Tessavolant.Engine;

/// <summary>A graphic that is sorted by its own layer and order. Under a canvas it takes its place in the tree instead.</summary>
public abstract class WorldGraphic : Graphic
{
    public int SortingLayer
    {
        get;
        set => Change(ref field, value);
    }
    public int SortingOrder
    {
        get;
        set => Change(ref field, value);
    }
}
