using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Shows what an offscreen camera sees of its scene, stretched over the node's rectangle.</summary>
public sealed class SceneView : Graphic
{
    readonly Renderer renderer = new();
    readonly SKPaint layerPaint = new();

    public Camera? Camera
    {
        get;
        set => Change(ref field, value);
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (Camera is not { IsRunning: true, IsOffscreen: true })
            return;
        var rect = Node.Rect;
        var area = new SKRect(rect.Left, -rect.Top, rect.Right, -rect.Bottom);
        canvas.Scale(1, -1);
        layerPaint.Color = Color.ToSkia(alpha);
        var saved = alpha * Alpha < 1 ? canvas.SaveLayer(area, layerPaint) : canvas.Save();
        renderer.Draw(canvas, Camera, area);
        canvas.RestoreToCount(saved);
    }
}
