using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// A graphic faded as a whole: drawn whole into a picture and shown at its opacity. With a graphics card it is painted
/// before the screen's drawing begins, as a layer opened in the middle of it would split the screen's drawing in two,
/// and a software driver draws out and waits for each part on its own. The picture is shown only in the frame that
/// painted it, on the screen that it was painted for, where the graphic still stands where it was painted.
/// </summary>
sealed class PaintedAhead : IDisposable
{
    readonly PaintedPicture picture = new();
    SKPointI corner;
    SKMatrix matrix;
    long frame = -1;
    nint context;

    /// <summary>
    /// A canvas to draw the graphic into, with the matrix that takes its own space to the screen's device; null where
    /// nothing can be painted ahead. <paramref name="area"/> is what the graphic may cover, in its own space.
    /// </summary>
    public SKCanvas? Begin(SKCanvas screen, SKSizeI screenSize, in Matrix3x2 toDevice, Rect area)
    {
        if (screen.Context is not { } gpu)
            return null;
        var drawn = area.Transform(toDevice);
        // A pixel more on each side for what the edges blend in.
        var covered = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Floor(drawn.Left) - 1,
                (int)MathF.Floor(drawn.Bottom) - 1,
                (int)MathF.Ceiling(drawn.Right) + 1,
                (int)MathF.Ceiling(drawn.Top) + 1
            ),
            new SKRectI(0, 0, screenSize.Width, screenSize.Height)
        );
        if (covered.IsEmpty || picture.Begin(screen, covered.Size, screenSize) is not { } canvas)
            return null;
        canvas.Translate(-covered.Left, -covered.Top);
        canvas.Concat(toDevice.ToSkia());
        (corner, matrix, frame, context) = (covered.Location, toDevice.ToSkia(), Time.FrameCount, gpu.Handle);
        return canvas;
    }

    /// <summary>Takes the picture of what was drawn since <see cref="Begin"/>.</summary>
    public void End() => picture.End();

    /// <summary>
    /// Shows the picture painted in this frame with this paint, where the canvas is the screen that it was painted for
    /// and its matrix is the one that it was painted with; false, showing nothing, where there is none such.
    /// </summary>
    public bool TryShow(SKCanvas canvas, SKPaint paint)
    {
        if (
            frame != Time.FrameCount
            || picture.Image is null
            || canvas.Context?.Handle != context
            || canvas.TotalMatrix != matrix
        )
            return false;
        canvas.ResetMatrix();
        picture.Draw(canvas, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        return true;
    }

    /// <summary>Lets go of the picture and its target, as when the graphic is no longer faded.</summary>
    public void Dispose()
    {
        picture.Dispose();
        frame = -1;
    }
}
