/*
 * Draws an offscreen camera's scene into the node's rectangle, but only while that camera runs. At
 * full opacity Draw renders straight onto the canvas. Below it, PaintAhead first renders the view
 * whole into a picture, which Draw then shows through a paint carrying the opacity; if that can't
 * be shown, Draw uses a layer instead.
 */
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Shows what an offscreen camera sees of its scene, stretched over the node's rectangle.</summary>
public sealed class SceneView : Graphic
{
    readonly Renderer renderer = new();
    readonly SKPaint layerPaint = new();

    // Faded, the view is drawn whole and then shown at its opacity.
    readonly PaintedAhead faded = new();

    public Camera? Camera
    {
        get;
        set => Change(ref field, value);
    }

    internal override void PaintAhead(SKCanvas screen, SKSizeI screenSize, in Matrix3x2 toDevice, float alpha)
    {
        if (alpha * Alpha >= 1 || Camera is not { IsRunning: true, IsOffscreen: true })
            return;
        if (faded.Begin(screen, screenSize, toDevice, Node.Rect) is not { } canvas)
            return;
        DrawView(canvas);
        faded.End();
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (Camera is not { IsRunning: true, IsOffscreen: true })
            return;
        layerPaint.Color = Color.ToSkia(alpha);
        if (alpha * Alpha >= 1)
        {
            // An opaque view needs no picture; the same object is begun again if the view later
            // fades.
            faded.Dispose();
            canvas.Save();
            DrawView(canvas);
            canvas.Restore();
            return;
        }
        if (faded.TryShow(canvas, layerPaint))
            return;
        var rect = Node.Rect;
        // Overlapping graphics blend at full strength inside the layer, and the opacity applies
        // once, on Restore.
        canvas.SaveLayer(new SKRect(rect.Left, rect.Bottom, rect.Right, rect.Top), layerPaint);
        DrawView(canvas);
        canvas.Restore();
    }

    // In the node's space, y up.
    void DrawView(SKCanvas canvas)
    {
        var rect = Node.Rect;
        // This flip stays on the canvas, so callers must restore it. A rectangle from y 1 to 3
        // becomes -3 to -1, top first.
        canvas.Scale(1, -1);
        renderer.Draw(canvas, Camera, new SKRect(rect.Left, -rect.Top, rect.Right, -rect.Bottom));
    }

    protected override void OnDisable() => faded.Dispose();

    protected override void OnDestroy() => faded.Dispose();
}
