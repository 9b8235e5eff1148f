namespace Tessavolant.Engine;

/// <summary>How round each corner of a rectangle is. A number stands for the same on all four.</summary>
public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the rectangle allows: a pill, or a circle if it is square.</summary>
    public static readonly CornerRadii Full = 100_000;

    internal float Largest => Math.Max(Math.Max(TopLeft, TopRight), Math.Max(BottomRight, BottomLeft));

    public static implicit operator CornerRadii(float all) => new(all, all, all, all);

    public static CornerRadii Top(float radius) => new(radius, radius, 0, 0);

    public static CornerRadii Bottom(float radius) => new(0, 0, radius, radius);
}
