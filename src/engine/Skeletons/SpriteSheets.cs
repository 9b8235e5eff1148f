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

    static Region Add(Sprite sprite) => sprite.Texture.Read(image => Add(sprite, image)) ?? Add(sprite, null);

    static Region Add(Sprite sprite, SKImage? image)
    {
        var painted = image is null ? SKRectI.Empty : Texture.PaintedArea(image);
        var size = new SKSizeI(painted.Width + 2 * Margin, painted.Height + 2 * Margin);
        if (open is null || !open.TryReserve(size, out var corner))
        {
            open?.Close();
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

    /// <summary>A picture's place on a page, with its top-left corner and the size of a pixel in drawing units.</summary>
    public sealed record Region(Page Page, SKRect Source, Vector2 Corner, float PixelSize);

    /// <summary>
    /// A square that is filled shelf by shelf. Where pictures are drawn with a graphics card, the card holds a copy of
    /// the page, made with its mipmaps at the first drawing after pictures were added; once the page is full, that copy
    /// is the only one, and the page lives on the card that it was made for.
    /// </summary>
    public sealed class Page(int side) : IDisposable
    {
        SKSurface? surface = SKSurface.Create(new SKImageInfo(side, side));
        SKImage? snapshot;
        SKImage? uploaded;
        SKPointI next;
        int shelfBottom;

        public SKImage Image
        {
            get
            {
                if (uploaded is not null)
                    return uploaded;
                snapshot ??= surface!.Snapshot();
                if (Texture.Gpu is { } gpu)
                    uploaded = snapshot.ToTextureImage(gpu, mipmapped: true, budgeted: false);
                return uploaded ?? snapshot;
            }
        }

        public bool TryReserve(SKSizeI size, out SKPointI corner)
        {
            corner = next.X + size.Width <= side ? next : new(0, shelfBottom);
            if (surface is null || corner.X + size.Width > side || corner.Y + size.Height > side)
                return false;
            next = new(corner.X + size.Width, corner.Y);
            shelfBottom = Math.Max(shelfBottom, corner.Y + size.Height);
            return true;
        }

        public void Copy(SKImage image, SKRectI area, SKPointI to)
        {
            ForgetImages();
            surface?.Canvas.DrawImage(image, area, SKRect.Create(to, area.Size), SKSamplingOptions.Default);
        }

        /// <summary>Takes no more pictures. The card's copy is made now, and the pixels on the processor let go.</summary>
        public void Close()
        {
            if (Texture.Gpu is null || Image is not { IsTextureBacked: true })
                return;
            snapshot?.Dispose();
            surface?.Dispose();
            (snapshot, surface) = (null, null);
        }

        public void Dispose()
        {
            ForgetImages();
            surface?.Dispose();
        }

        void ForgetImages()
        {
            snapshot?.Dispose();
            uploaded?.Dispose();
            (snapshot, uploaded) = (null, null);
        }
    }
}
