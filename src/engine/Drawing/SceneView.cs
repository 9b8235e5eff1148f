using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Shows what an offscreen camera sees of its scene, stretched over the node's rectangle.</summary>
public sealed class SceneView : Graphic
{
    readonly Renderer renderer = new();
    readonly SKPaint layerPaint = new();

    // Faded, the view is drawn whole and then shown at its opacity. With a graphics card it is painted before the
    // screen's drawing begins, as a layer opened in the middle of it would split the screen's drawing in two.
    readonly PaintedPicture faded = new();
    SKPointI fadedCorner;
    SKMatrix fadedMatrix;
    long fadedFrame = -1;
    nint fadedOn;

    public Camera? Camera
    {
        get;
        set => Change(ref field, value);
    }

    internal override void PaintAhead(SKCanvas screen, SKSizeI screenSize, in Matrix3x2 toDevice, float alpha)
    {
        if (alpha * Alpha >= 1 || screen.Context is null || Camera is not { IsRunning: true, IsOffscreen: true })
            return;
        var drawn = Node.Rect.Transform(toDevice);
        // A pixel more on each side for what the edges blend in.
        var area = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Floor(drawn.Left) - 1,
                (int)MathF.Floor(drawn.Bottom) - 1,
                (int)MathF.Ceiling(drawn.Right) + 1,
                (int)MathF.Ceiling(drawn.Top) + 1
            ),
            new SKRectI(0, 0, screenSize.Width, screenSize.Height)
        );
        if (area.IsEmpty || faded.Begin(screen, area.Size, screenSize) is not { } canvas)
            return;
        canvas.Translate(-area.Left, -area.Top);
        canvas.Concat(toDevice.ToSkia());
        DrawView(canvas);
        faded.End();
        (fadedCorner, fadedMatrix, fadedFrame, fadedOn) = (
            area.Location,
            toDevice.ToSkia(),
            Time.FrameCount,
            screen.Context.Handle
        );
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (Camera is not { IsRunning: true, IsOffscreen: true })
            return;
        layerPaint.Color = Color.ToSkia(alpha);
        if (alpha * Alpha >= 1)
        {
            faded.Dispose();
            canvas.Save();
            DrawView(canvas);
            canvas.Restore();
            return;
        }
        if (
            fadedFrame == Time.FrameCount
            && faded.Image is not null
            && canvas.Context?.Handle == fadedOn
            && canvas.TotalMatrix == fadedMatrix
        )
        {
            canvas.ResetMatrix();
            faded.Draw(canvas, fadedCorner.X, fadedCorner.Y, SKSamplingOptions.Default, layerPaint);
            return;
        }
        var rect = Node.Rect;
        canvas.SaveLayer(new SKRect(rect.Left, rect.Bottom, rect.Right, rect.Top), layerPaint);
        DrawView(canvas);
        canvas.Restore();
    }

    // In the node's space, y up.
    void DrawView(SKCanvas canvas)
    {
        var rect = Node.Rect;
        canvas.Scale(1, -1);
        renderer.Draw(canvas, Camera, new SKRect(rect.Left, -rect.Top, rect.Right, -rect.Bottom));
    }

    protected override void OnDisable() => faded.Dispose();

    protected override void OnDestroy() => faded.Dispose();
}
