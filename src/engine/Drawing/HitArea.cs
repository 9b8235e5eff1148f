using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    /// <summary>How far the area reaches beyond its node on every side.</summary>
    public float Margin { get; set; }

    public override bool Contains(Vector2 localPoint) => Node.Rect.Inflate(Margin).Contains(localPoint);

    internal override void Draw(SKCanvas canvas, float alpha) { }
}
