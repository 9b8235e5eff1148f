using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// A stretch of graphics drawn once into a picture of the part of the screen that they cover, and shown from it for as
/// long as none of them changes. Without a graphics card each draw call costs the main thread dearly, and the café's
/// floor and walls hold a few hundred of them, as does the interface over it. A picture that covers less of the screen
/// costs the driver fewer pixels to clear, fill and show.
/// </summary>
sealed class ScreenLayer : IDisposable
{
    readonly List<(Graphic Graphic, DrawnState State)> drawn = [];
    readonly PaintedPicture picture = new();
    SKPointI corner;

    /// <summary>Whether graphics are being painted into a layer just now, rather than onto the screen.</summary>
    public static bool IsPainting { get; private set; }

    /// <summary>The frame in which it was last shown.</summary>
    public long LastShown { get; private set; } = -1;

    /// <summary>
    /// How many of these graphics it shows as they are now, in a row from <paramref name="from"/>: all that it holds,
    /// or none. A stretch that has grown at either end since is still shown in part, so that a crowd moving past its
    /// ends costs no new picture.
    /// </summary>
    public int ShownPart(List<Renderer.Item> items, int start, int end, out int from)
    {
        from = start;
        if (picture.Image is null || drawn.Count == 0 || drawn.Count > end - start)
            return 0;
        while (items[from].Graphic != drawn[0].Graphic)
            if (++from > end - drawn.Count)
                return 0;
        for (var i = 0; i < drawn.Count; i++)
            if (drawn[i].Graphic != items[from + i].Graphic || drawn[i].State != items[from + i].Graphic.Drawn)
                return 0;
        return drawn.Count;
    }

    /// <summary>
    /// Draws the graphics afresh into a clear picture of the part of the screen that they cover; the drawing is given
    /// a canvas whose origin is that part's top-left corner.
    /// </summary>
    public void Paint(
        SKCanvas screen,
        SKRectI area,
        SKSizeI screenSize,
        List<Renderer.Item> items,
        int start,
        int end,
        Action<SKCanvas> draw
    )
    {
        drawn.Clear();
        corner = area.Location;
        if (picture.Begin(screen, area.Size, screenSize) is not { } canvas)
            return;
        for (var i = start; i < end; i++)
            drawn.Add((items[i].Graphic, items[i].Graphic.Drawn));
        var misses = Pixels.Misses;
        IsPainting = true;
        try
        {
            draw(canvas);
        }
        finally
        {
            IsPainting = false;
            picture.End();
        }
        // A picture that was not ready yet comes later, unseen by the graphic: this drawing must not be shown again.
        if (Pixels.Misses != misses)
            drawn.Clear();
    }

    /// <summary>Marks it as shown in this frame, so that no other stretch takes it over.</summary>
    public void Take() => LastShown = Time.FrameCount;

    /// <summary>Puts the picture on the screen where its graphics are, pixel for pixel.</summary>
    public void Show(SKCanvas screen)
    {
        Take();
        if (picture.Image is null)
            return;
        foreach (var (graphic, _) in drawn)
            Assets.PictureOf(graphic)?.Keep();
        screen.Save();
        screen.ResetMatrix();
        picture.Draw(screen, corner.X, corner.Y, SKSamplingOptions.Default, null);
        screen.Restore();
    }

    public void Dispose()
    {
        picture.Dispose();
        drawn.Clear();
    }
}

/// <summary>All that decides how a graphic comes out on the screen, apart from its own settings.</summary>
readonly record struct DrawnState(int Version, Matrix3x2 ToDevice, Rect Rect, float Alpha, long Clip);
