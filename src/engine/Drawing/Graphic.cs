using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>A component that draws. On a canvas, graphics are drawn in tree order.</summary>
public abstract class Graphic : Component
{
    // Room for outlines and shadows when deciding whether a graphic can be seen.
    const float Overhang = 48;

    Color color = Color.White;

    public Color Color
    {
        get => color;
        set => Change(ref color, value);
    }

    /// <summary>The alpha of <see cref="Color"/>: this graphic's own, not its subtree's.</summary>
    public float Alpha
    {
        get => color.A;
        set => Color = color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here. Off by default, so that decoration never covers a button.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>All that the graphic may paint, in its node's space.</summary>
    internal virtual Rect Bounds => Node.Rect.Inflate(Overhang);

    /// <summary>
    /// The part of the node's space that the graphic paints over wholly opaque in this frame, drawn at full opacity,
    /// hiding whatever lies under it there; null where it may let something through.
    /// </summary>
    internal virtual Rect? Hides => null;

    /// <summary>Whether a point of the node's space hits the graphic.</summary>
    public virtual bool Contains(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    /// <summary>
    /// Draws in the node's space, y up, with the opacity that it inherits. The matrix may be left changed; the clip
    /// may not.
    /// </summary>
    internal abstract void Draw(SKCanvas canvas, float alpha);

    /// <summary>
    /// Paints, before the screen's drawing begins, what <see cref="Draw"/> would otherwise paint into a picture of its
    /// own in the middle of it; with the matrix from the node's space to the screen's pixels, and the opacity, that it
    /// is about to be drawn with.
    /// </summary>
    internal virtual void PaintAhead(SKCanvas screen, SKSizeI screenSize, in Matrix3x2 toDevice, float alpha) { }

    /// <summary>Counts the changes to the graphic's own settings.</summary>
    internal int Version { get; private set; }

    /// <summary>How the graphic was last put on the screen, and for how many frames in a row it came out the same.</summary>
    internal DrawnState Drawn { get; private set; }
    internal int SteadyFrames { get; private set; }

    /// <summary>Whether it has been drawn at all, seen or not.</summary>
    internal bool WasDrawn { get; set; }

    internal void NoteDrawing(in DrawnState state)
    {
        SteadyFrames = state == Drawn ? SteadyFrames + 1 : 0;
        Drawn = state;
    }

    /// <summary>
    /// Asks for a new drawing. Call it whenever anything that the graphic draws changes: a steady interface is shown
    /// from a picture of its last drawing until one of its graphics or nodes changes.
    /// </summary>
    protected void Invalidate()
    {
        Version++;
        Stage.Invalidate(Node);
    }

    /// <summary>Stores a value and asks for a new drawing if it differs.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Invalidate();
        return true;
    }
}
