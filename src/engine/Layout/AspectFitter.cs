/*
 * Derives a node's size from one side or its parent's room. A group above asks the measuring
 * methods; Layout calls Resize only when no such group takes the node.
 */
namespace Tessavolant.Engine;

public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    FitInParent,
    CoverParent,
}

/// <summary>Keeps a node's width and height in proportion.</summary>
public sealed class AspectFitter : LayoutComponent, ILayoutElement, ISelfSizing
{
    public AspectMode Mode
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Width divided by height.</summary>
    public float Ratio
    {
        get;
        set => SetLayout(ref field, value);
    } = 1;

    /// <summary>
    /// OwnSize leaves out lengths a group assigned, so an earlier arrangement does not feed into
    /// this one.
    /// </summary>
    public Extent MeasureWidth() =>
        Mode == AspectMode.WidthFromHeight ? Extent.Exactly(Node.OwnSize.Y * Ratio) : new Extent(0, Node.OwnSize.X);

    public Extent MeasureHeight(float width) => Extent.Exactly(width / Ratio);

    void ISelfSizing.Resize()
    {
        if (Mode is AspectMode.FitInParent or AspectMode.CoverParent)
            (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.One);
        var room = Node.Parent?.Size ?? Node.Size;
        // In a room of 400 by 300 with Ratio 2, fitting gives 400 by 200 and covering 600 by 300.
        float width = Mode switch
        {
            AspectMode.HeightFromWidth => Node.Size.X,
            AspectMode.WidthFromHeight => Node.Size.Y * Ratio,
            AspectMode.FitInParent => Math.Min(room.X, room.Y * Ratio),
            _ => Math.Max(room.X, room.Y * Ratio),
        };
        Node.Size = new Vector2(width, width / Ratio);
    }
}
