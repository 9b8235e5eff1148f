/*
 * Strokes each pair of neighbouring points as a separate line, whose round caps close the joints,
 * from a copy of the points that SetPoints takes along with their bounds.
 */
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Draws straight segments through points of its node's space.</summary>
public sealed class LineRenderer : WorldGraphic
{
    static readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    Vector2[] points = [];
    Rect bounds;

    public float Width
    {
        get;
        set => Change(ref field, value);
    } = 0.02f;

    internal override Rect Bounds => bounds.Inflate(Width);

    public void SetPoints(params ReadOnlySpan<Vector2> through)
    {
        points = [.. through];
        // Aggregate without a seed throws on an empty array, hence the separate case.
        bounds =
            points.Length == 0 ? default : Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Invalidate();
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        paint.Color = Color.ToSkia(alpha);
        paint.StrokeWidth = Width;
        // Starting at 1, a single point draws nothing.
        for (var i = 1; i < points.Length; i++)
            canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
    }
}
