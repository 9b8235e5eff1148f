using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Labels' text drawn on the graphics card into pictures, kept for a while and shown from them. The card keeps the
/// glyphs of the text that it draws in a cache of its own, but lets go of those that no frame has drawn for about half a
/// second: a line that comes back later, in another bubble or in a layer painted anew, would upload them again. Text
/// that grows or turns would be new glyphs at each new size, and is shown from its picture at rest, scaled. Labels that
/// look alike share a picture.
/// </summary>
static class TextPictures
{
    const long BudgetBytes = 16L << 20;

    // A picture larger than this is not worth keeping; the text is then drawn as it is.
    const int MostPixels = 1 << 20;

    // A picture that no frame has shown for this long is let go.
    const long KeptFrames = 30 * 60;
    const long FramesBetweenSweeps = 60;

    // Each picture is drawn into a target of its own, and a software driver draws out all that was asked of one target
    // before it takes the next, with every one of its threads. A panel that comes in with many labels whose pictures
    // have gone would pay for all of them in one frame; the rest are drawn as they are, and have their pictures made
    // in the frames that draw them next. What is painted ahead is painted whole, where the game chose to.
    const int MostPaintsPerFrame = 8;

    // Matrices closer than this draw the same glyphs, to well under a pixel. Coarse enough that a label painted ahead
    // and the one that shows the text later, whose matrices come out of their own chains of nodes, take the same
    // picture although their matrices differ in the last digits.
    const float Precision = 1 << 12;

    static readonly Dictionary<Key, Picture> pictures = [];
    static readonly SKPaint shown = new();
    static nint context;
    static long bytes,
        lastSweep,
        paintingFrame = -1;
    static int paintedInFrame;

    /// <summary>
    /// Shows the text of a label as drawn with a matrix: the canvas's own, pixel for pixel at the nearest whole pixel,
    /// or another one whose picture the canvas's matrix then scales. A picture that is not kept yet is drawn first if
    /// <paramref name="mayPaint"/>. False when nothing was shown.
    /// </summary>
    public static bool Show(
        SKCanvas canvas,
        Label label,
        in Label.Look look,
        SKMatrix raster,
        bool isScaled,
        SKRect bounds,
        float alpha,
        bool mayPaint
    )
    {
        if (canvas.Context is not { } gpu)
            return false;
        if (Time.FrameCount - lastSweep >= FramesBetweenSweeps)
            Sweep();

        var device = canvas.TotalMatrix;
        var origin = SKPointI.Empty;
        var key = new Key(look, Quantize(raster));
        if (!isScaled)
            origin = new((int)MathF.Round(raster.TransX), (int)MathF.Round(raster.TransY));
        if (Find(gpu, key, label, bounds, mayPaint, isAhead: false) is not { } picture)
            return false;

        shown.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        canvas.Save();
        if (!isScaled)
        {
            canvas.ResetMatrix();
            var (left, top) = (origin.X + picture.Area.Left, origin.Y + picture.Area.Top);
            canvas.DrawImage(picture.Image, left, top, SKSamplingOptions.Default, shown);
        }
        else if (key.Raster.TryInvert(out var back))
        {
            var corner = SKMatrix.CreateTranslation(picture.Area.Left, picture.Area.Top);
            canvas.SetMatrix(device.PreConcat(back).PreConcat(corner));
            // No mipmaps: the card would build them for each picture.
            canvas.DrawImage(picture.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), shown);
        }
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Paints the picture that <see cref="Show"/> would show the text of a label from, drawn with that matrix, unless
    /// it is kept already. False when there is none.
    /// </summary>
    public static bool PaintAhead(
        GRRecordingContext gpu,
        Label label,
        in Label.Look look,
        SKMatrix raster,
        SKRect bounds
    ) => Find(gpu, new Key(look, Quantize(raster)), label, bounds, mayPaint: true, isAhead: true) is not null;

    /// <summary>The picture of that key, painted first if it may be; marked as shown in this frame.</summary>
    static Picture? Find(GRRecordingContext gpu, in Key key, Label label, SKRect bounds, bool mayPaint, bool isAhead)
    {
        if (gpu.Handle != context)
            Clear();
        context = gpu.Handle;
        if (!pictures.TryGetValue(key, out var picture))
        {
            if (!mayPaint || !isAhead && !HasRoomToPaint() || Paint(gpu, key.Raster, bounds, label) is not { } painted)
                return null;
            pictures[key] = picture = painted;
            bytes += picture.Bytes;
            picture.LastUse = Time.FrameCount;
            MakeRoom();
        }
        picture.LastUse = Time.FrameCount;
        return picture;
    }

    /// <summary>Lets go of every picture, as before the graphics card goes.</summary>
    public static void Clear()
    {
        foreach (var picture in pictures.Values)
            picture.Image.Dispose();
        pictures.Clear();
        bytes = 0;
    }

    static bool HasRoomToPaint()
    {
        if (paintingFrame != Time.FrameCount)
            (paintingFrame, paintedInFrame) = (Time.FrameCount, 0);
        return paintedInFrame++ < MostPaintsPerFrame;
    }

    static Picture? Paint(GRRecordingContext gpu, SKMatrix raster, SKRect bounds, Label label)
    {
        var wanted = raster.MapRect(bounds);
        var area = new SKRectI(
            (int)MathF.Floor(wanted.Left),
            (int)MathF.Floor(wanted.Top),
            (int)MathF.Ceiling(wanted.Right),
            (int)MathF.Ceiling(wanted.Bottom)
        );
        if (area.IsEmpty || (long)area.Width * area.Height > MostPixels)
            return null;
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(gpu, true, info);
        if (surface is null)
            return null;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(raster));
        label.DrawOpaque(canvas);
        return surface.Snapshot() is { } image ? new(image, area, info.BytesSize64) : null;
    }

    static SKMatrix Quantize(SKMatrix m) =>
        new(Round(m.ScaleX), Round(m.SkewX), 0, Round(m.SkewY), Round(m.ScaleY), 0, 0, 0, 1);

    static float Round(float value) => MathF.Round(value * Precision) / Precision;

    /// <summary>Lets go of the pictures shown longest ago until they fit the budget, keeping those of this frame.</summary>
    static void MakeRoom()
    {
        while (bytes > BudgetBytes)
        {
            var (oldest, picture) = pictures.MinBy(pair => pair.Value.LastUse);
            if (picture.LastUse == Time.FrameCount)
                return;
            Forget(oldest);
        }
    }

    static void Sweep()
    {
        lastSweep = Time.FrameCount;
        foreach (var (key, picture) in pictures)
            if (Time.FrameCount - picture.LastUse > KeptFrames)
                Forget(key);
    }

    static void Forget(Key key)
    {
        if (!pictures.Remove(key, out var picture))
            return;
        picture.Image.Dispose();
        bytes -= picture.Bytes;
    }

    readonly record struct Key(Label.Look Look, SKMatrix Raster);

    sealed class Picture(SKImage image, SKRectI area, long bytes)
    {
        public SKImage Image { get; } = image;
        public SKRectI Area { get; } = area;
        public long Bytes { get; } = bytes;
        public long LastUse { get; set; }
    }
}
