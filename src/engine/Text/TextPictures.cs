using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Labels' text drawn on the graphics card into pictures, kept for a while and shown from them. The card keeps the
/// glyphs of the text that it draws in a cache of its own, but lets go of those that no frame has drawn for about half a
/// second: a line that comes back later, in another bubble or in a layer painted anew, would upload them again. Text
/// that grows or turns would be new glyphs at each new size, and is shown from its picture at rest, scaled. Labels that
/// look alike share a picture. The pictures lie side by side on shared pages, and those that a drawing asks for are
/// painted as the next one begins, together: a software driver draws out each drawing target on its own, with all of
/// its threads, and waits for them, so a page with twenty new pictures costs it one target where twenty pictures of
/// their own cost twenty.
/// </summary>
static class TextPictures
{
    const long BudgetBytes = 16L << 20;

    // A picture larger than this is not worth keeping; the text is then drawn as it is.
    const int MostPixels = 1 << 20;

    // A picture that no frame has shown for this long is let go.
    const long KeptFrames = 30 * 60;
    const long FramesBetweenSweeps = 60;

    // A page is one drawing target. A picture that does not fit on one, with the gutter around it, has a target of its
    // own. The gutter stays clear, so that a picture drawn scaled takes nothing of its neighbours.
    const int PageSide = 512;
    const int Gutter = 1;
    const long PageBytes = 4L * PageSide * PageSide;

    // A drawing asks for the pictures of the labels whose text has rested and draws their text as it is meanwhile; the
    // next drawing paints them first. A panel that comes in with more labels than this has the rest of its pictures
    // painted in the drawings after, to keep the processor's share of one drawing short. What is painted ahead is
    // painted at once and whole, where the game chose to.
    const int MostPaintsPerFrame = 48;

    // Matrices closer than this draw the same glyphs, to well under a pixel. Coarse enough that a label painted ahead
    // and the one that shows the text later, whose matrices come out of their own chains of nodes, take the same
    // picture although their matrices differ in the last digits.
    const float Precision = 1 << 12;

    static readonly Dictionary<Key, Picture> pictures = [];
    static readonly List<Page> pages = [];
    static readonly Dictionary<Key, Waiting> waiting = [];
    static readonly SKPaint shown = new();
    static nint context;
    static long bytes,
        lastSweep;

    /// <summary>
    /// Shows the text of a label as drawn with a matrix: the canvas's own, pixel for pixel at the nearest whole pixel,
    /// or another one whose picture the canvas's matrix then scales. A picture that is not kept yet is asked for, if
    /// <paramref name="mayPaint"/>, and painted as the next drawing begins. False when nothing was shown.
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
        if (Find(gpu, key) is not { } picture)
        {
            if (mayPaint)
                waiting.TryAdd(key, new(label, bounds));
            return false;
        }

        shown.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        var image = picture.Image;
        var from = SKRect.Create(picture.Corner.X, picture.Corner.Y, picture.Area.Width, picture.Area.Height);
        canvas.Save();
        if (!isScaled)
        {
            canvas.ResetMatrix();
            var (left, top) = (origin.X + picture.Area.Left, origin.Y + picture.Area.Top);
            var to = SKRect.Create(left, top, picture.Area.Width, picture.Area.Height);
            canvas.DrawImage(image, from, to, SKSamplingOptions.Default, shown);
        }
        else if (key.Raster.TryInvert(out var back))
        {
            var corner = SKMatrix.CreateTranslation(picture.Area.Left, picture.Area.Top);
            canvas.SetMatrix(device.PreConcat(back).PreConcat(corner));
            // No mipmaps: the card would build them for each page.
            var to = SKRect.Create(picture.Area.Width, picture.Area.Height);
            canvas.DrawImage(image, from, to, new SKSamplingOptions(SKFilterMode.Linear), shown);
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
    )
    {
        var key = new Key(look, Quantize(raster));
        if (Find(gpu, key) is not null)
            return true;
        waiting.Remove(key);
        return Keep(key, Paint(gpu, key.Raster, bounds, label)) is not null;
    }

    /// <summary>Whether the last drawing asked for pictures, which the next one paints before anything else.</summary>
    public static bool ArePagesWaiting => waiting.Count > 0;

    /// <summary>The frame whose drawing last painted pictures that a drawing had asked for.</summary>
    public static long PagesPaintedIn { get; private set; } = -1;

    /// <summary>
    /// Paints the pictures that the last drawing asked for, before anything else is drawn, so that they share their
    /// pages' targets; those whose labels have changed or gone since are passed over.
    /// </summary>
    public static void PaintWaiting(GRRecordingContext gpu)
    {
        if (waiting.Count == 0)
            return;
        PagesPaintedIn = Time.FrameCount;
        var painted = 0;
        foreach (var (key, (label, bounds)) in waiting)
        {
            if (painted == MostPaintsPerFrame)
                break;
            waiting.Remove(key);
            if (label.IsDestroyed || label.LookNow != key.Look || Find(gpu, key) is not null)
                continue;
            Keep(key, Paint(gpu, key.Raster, bounds, label));
            painted++;
        }
    }

    /// <summary>The picture of that key, marked as shown in this frame; null when it is not kept.</summary>
    static Picture? Find(GRRecordingContext gpu, in Key key)
    {
        if (gpu.Handle != context)
            Clear();
        context = gpu.Handle;
        if (!pictures.TryGetValue(key, out var picture))
            return null;
        picture.LastUse = Time.FrameCount;
        if (picture.Page is { } page)
            page.LastUse = Time.FrameCount;
        return picture;
    }

    static Picture? Keep(in Key key, Picture? painted)
    {
        if (painted is null)
            return null;
        pictures[key] = painted;
        painted.LastUse = Time.FrameCount;
        if (painted.Page is { } page)
            page.LastUse = Time.FrameCount;
        else
            bytes += painted.Bytes;
        MakeRoom();
        return painted;
    }

    /// <summary>Lets go of every picture, as before the graphics card goes.</summary>
    public static void Clear()
    {
        foreach (var picture in pictures.Values)
            picture.Own?.Dispose();
        foreach (var page in pages)
            page.Dispose();
        pictures.Clear();
        pages.Clear();
        waiting.Clear();
        bytes = 0;
    }

    /// <summary>Counts the pictures of text painted so far.</summary>
    public static long Painted { get; private set; }

    static Picture? Paint(GRRecordingContext gpu, SKMatrix raster, SKRect bounds, Label label)
    {
        Painted++;
        var wanted = raster.MapRect(bounds);
        var area = new SKRectI(
            (int)MathF.Floor(wanted.Left),
            (int)MathF.Floor(wanted.Top),
            (int)MathF.Ceiling(wanted.Right),
            (int)MathF.Ceiling(wanted.Bottom)
        );
        if (area.IsEmpty || (long)area.Width * area.Height > MostPixels)
            return null;
        if (PageFor(gpu, area.Size) is { } found)
        {
            var (page, corner) = found;
            var canvas = page.BeginPainting();
            canvas.Save();
            canvas.ClipRect(SKRect.Create(corner.X, corner.Y, area.Width, area.Height));
            canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X - area.Left, corner.Y - area.Top).PreConcat(raster));
            label.DrawOpaque(canvas);
            canvas.Restore();
            page.Pictures++;
            return new(page, null, corner, area, 0);
        }
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(gpu, true, info);
        if (surface is null)
            return null;
        var own = surface.Canvas;
        own.Clear(SKColors.Transparent);
        own.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(raster));
        label.DrawOpaque(own);
        return surface.Snapshot() is { } image ? new(null, image, SKPointI.Empty, area, info.BytesSize64) : null;
    }

    /// <summary>A page with room for a picture of that size and where on it, on a new page if none has; null if it
    /// would not fit on any.</summary>
    static (Page, SKPointI)? PageFor(GRRecordingContext gpu, SKSizeI size)
    {
        if (size.Width + 2 * Gutter > PageSide || size.Height + 2 * Gutter > PageSide)
            return null;
        // The newest page first: the pictures of one drawing go on as few pages as they fill.
        for (var i = pages.Count - 1; i >= 0; i--)
            if (pages[i].Place(size) is { } corner)
                return (pages[i], corner);
        var info = new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKSurface.Create(gpu, true, info) is not { } surface)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        var page = new Page(surface) { LastUse = Time.FrameCount };
        pages.Add(page);
        bytes += PageBytes;
        return page.Place(size) is { } at ? (page, at) : null;
    }

    static SKMatrix Quantize(SKMatrix m) =>
        new(Round(m.ScaleX), Round(m.SkewX), 0, Round(m.SkewY), Round(m.ScaleY), 0, 0, 0, 1);

    static float Round(float value) => MathF.Round(value * Precision) / Precision;

    /// <summary>
    /// Lets go of what was shown longest ago, a page with all of its pictures or a picture of its own, until they fit
    /// the budget, keeping what this frame shows.
    /// </summary>
    static void MakeRoom()
    {
        while (bytes > BudgetBytes)
        {
            Page? page = null;
            foreach (var each in pages)
                if (page is null || each.LastUse < page.LastUse)
                    page = each;
            (Key Key, Picture? Picture) own = default;
            foreach (var (key, picture) in pictures)
                if (picture.Page is null && (own.Picture is null || picture.LastUse < own.Picture.LastUse))
                    own = (key, picture);
            if (own.Picture is { } oldest && (page is null || oldest.LastUse < page.LastUse))
            {
                if (oldest.LastUse == Time.FrameCount)
                    return;
                Forget(own.Key);
            }
            else if (page is not null && page.LastUse != Time.FrameCount)
                Drop(page);
            else
                return;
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
        if (picture.Page is not { } page)
        {
            picture.Own?.Dispose();
            bytes -= picture.Bytes;
        }
        else if (--page.Pictures == 0)
            Drop(page);
    }

    /// <summary>Lets go of a page and of every picture on it.</summary>
    static void Drop(Page page)
    {
        foreach (var (key, picture) in pictures)
            if (picture.Page == page)
                pictures.Remove(key);
        pages.Remove(page);
        page.Dispose();
        bytes -= PageBytes;
    }

    readonly record struct Key(Label.Look Look, SKMatrix Raster);

    readonly record struct Waiting(Label Label, SKRect Bounds);

    /// <summary>Where a picture lies: on a page, at a corner, or in an image of its own.</summary>
    sealed class Picture(Page? page, SKImage? own, SKPointI corner, SKRectI area, long bytes)
    {
        public Page? Page { get; } = page;
        public SKImage? Own { get; } = own;
        public SKPointI Corner { get; } = corner;

        /// <summary>What it covers of the pixels of the matrix that it was painted with.</summary>
        public SKRectI Area { get; } = area;
        public long Bytes { get; } = bytes;
        public long LastUse { get; set; }
        public SKImage Image => Own ?? Page!.Image;
    }

    /// <summary>
    /// Pictures side by side in rows, each row as high as its first picture; a page is not filled again, but let go
    /// with all of its pictures.
    /// </summary>
    sealed class Page(SKSurface surface) : IDisposable
    {
        readonly List<(int Top, int Height, int Right)> rows = [];
        SKImage? image;
        int bottom;

        public int Pictures { get; set; }
        public long LastUse { get; set; }

        /// <summary>What shows the page as painted so far.</summary>
        public SKImage Image => image ??= surface.Snapshot();

        /// <summary>The canvas to paint into; the image shown before is let go, so that no copy of the page is made.</summary>
        public SKCanvas BeginPainting()
        {
            image?.Dispose();
            image = null;
            return surface.Canvas;
        }

        /// <summary>Where a picture of that size goes, its gutter around it; null when there is no room.</summary>
        public SKPointI? Place(SKSizeI size)
        {
            var (width, height) = (size.Width + 2 * Gutter, size.Height + 2 * Gutter);
            for (var i = 0; i < rows.Count; i++)
            {
                var (top, rowHeight, right) = rows[i];
                // A row much higher than the picture would waste the rest of its height.
                if (height <= rowHeight && height * 2 > rowHeight && right + width <= PageSide)
                {
                    rows[i] = (top, rowHeight, right + width);
                    return new(right + Gutter, top + Gutter);
                }
            }
            if (bottom + height > PageSide)
                return null;
            rows.Add((bottom, height, width));
            bottom += height;
            return new(Gutter, rows[^1].Top + Gutter);
        }

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }
    }
}
