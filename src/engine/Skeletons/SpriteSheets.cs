using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Gathers small pictures on a few large pages, without their empty margins, so that many can be drawn in one call.
/// Pictures that are first drawn together end up side by side.
/// </summary>
static class SpriteSheets
{
    const int PageSide = 1024;

    // Keeps neighbours out of each other's smaller mipmaps.
    const int Margin = 6;

    static readonly Dictionary<(string Skin, Sprite Sprite), Region> regions = [];
    static readonly List<Page> pages = [];
    static Page? open;

    /// <summary>
    /// Where a skin keeps a picture, copied there on its first drawing. The place outlives the skin: skeletons are
    /// loaded anew whenever the content may have changed, and a changed picture is another sprite.
    /// </summary>
    public static Region RegionOf(string skin, Sprite sprite)
    {
        if (!regions.TryGetValue((skin, sprite), out var region))
            regions[(skin, sprite)] = region = Add(sprite);
        return region;
    }

    /// <summary>Lets go of every page. Nothing may be drawn from them any more.</summary>
    public static void Reset()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        regions.Clear();
        open = null;
    }

    static Region Add(Sprite sprite)
    {
        var image = sprite.Texture.Image;
        var painted = image is null ? SKRectI.Empty : PaintedArea(image);
        var size = new SKSizeI(painted.Width + 2 * Margin, painted.Height + 2 * Margin);
        if (open is null || !open.TryReserve(size, out var corner))
        {
            pages.Add(open = new(Math.Max(PageSide, Math.Max(size.Width, size.Height))));
            open.TryReserve(size, out corner);
        }
        if (image is not null)
            open.Copy(image, painted, corner + new SKSizeI(Margin, Margin));

        var pixel = 1 / (sprite.PixelsPerUnit * SkeletonData.DrawingUnit);
        var topLeft = new Vector2(sprite.Bounds.Left, -sprite.Bounds.Top) / SkeletonData.DrawingUnit;
        var trimmed = new Vector2(painted.Left - Margin, painted.Top - Margin) * pixel;
        return new(open, SKRect.Create(corner, size), topLeft + trimmed, pixel);
    }

    static SKRectI PaintedArea(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is not { BytesPerPixel: sizeof(uint) })
            return image.Info.Rect;
        var area = SKRectI.Empty;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()[(y * pixels.RowBytes)..])[..pixels.Width];
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            area = area.IsEmpty ? line : SKRectI.Union(area, line);
        }
        return area;
    }

    /// <summary>A picture's place on a page, with its top-left corner and the size of a pixel in drawing units.</summary>
    public sealed record Region(Page Page, SKRect Source, Vector2 Corner, float PixelSize);

    /// <summary>A square that is filled shelf by shelf.</summary>
    public sealed class Page(int side) : IDisposable
    {
        readonly SKSurface surface = SKSurface.Create(new SKImageInfo(side, side));
        SKImage? snapshot;
        SKPointI next;
        int shelfBottom;

        public SKImage Image => snapshot ??= surface.Snapshot();

        public bool TryReserve(SKSizeI size, out SKPointI corner)
        {
            corner = next.X + size.Width <= side ? next : new(0, shelfBottom);
            if (corner.X + size.Width > side || corner.Y + size.Height > side)
                return false;
            next = new(corner.X + size.Width, corner.Y);
            shelfBottom = Math.Max(shelfBottom, corner.Y + size.Height);
            return true;
        }

        public void Copy(SKImage image, SKRectI area, SKPointI to)
        {
            snapshot?.Dispose();
            snapshot = null;
            surface.Canvas.DrawImage(image, area, SKRect.Create(to, area.Size), SKSamplingOptions.Default);
        }

        public void Dispose()
        {
            snapshot?.Dispose();
            surface.Dispose();
        }
    }
}
