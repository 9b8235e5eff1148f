using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Gathers the pieces of a kind of figure on a few large pages, without their empty margins, so that a figure is drawn
/// with a graphics card in one call. The first time a piece is asked for, every piece of every skin of its kind is given
/// its place, so that a page is drawn once and goes up to the card once with its mipmaps. A page that no figure has
/// drawn lately is let go when the pages hold more than their budget, and made again when it is next drawn.
/// </summary>
static class SpriteSheets
{
    const int LargestSide = 4096;

    // Keeps neighbours out of each other's smaller mipmaps.
    const int Margin = 6;

    const long BudgetBytes = 96L << 20;

    // A texture holds a third again as much for its mipmaps.
    const double MipmapShare = 4 / 3.0;

    static readonly Dictionary<Sprite, Region> regions = [];
    static readonly List<Page> pages = [];

    /// <summary>
    /// Where a picture of an atlas or of the atlases named after it, which hold a skeleton's skins, is kept. The place
    /// outlives the skins: skeletons are loaded anew whenever the content may have changed, and a changed picture is
    /// another sprite.
    /// </summary>
    public static Region RegionOf(string family, Sprite sprite)
    {
        if (regions.TryGetValue(sprite, out var region))
            return region;
        // Without a graphics card a call costs little, so a piece is a page of its own, made only once it is drawn.
        if (Texture.Gpu is null)
            return regions[sprite] = Alone(sprite);
        // Every skin borrows from the default one, which comes first; the smallest skins then share its page.
        var atlases = Assets.AtlasFamily(family).OrderBy(atlas => atlas.Name != family).ThenBy(Area).ThenBy(Name);
        List<Sprite[]> groups = [.. atlases.Select(NewPieces).Where(pieces => pieces.Length > 0)];
        if (!groups.Any(pieces => pieces.Contains(sprite)))
            groups.Add([sprite]);
        LayOut(groups);
        return regions[sprite];

        Sprite[] NewPieces(Atlas atlas) =>
            [
                .. atlas
                    .SpriteNames.Order(StringComparer.Ordinal)
                    .Select(atlas.GetPiece)
                    .OfType<Sprite>()
                    .Where(piece => !regions.ContainsKey(piece)),
            ];
    }

    /// <summary>What the pages that are made hold, on the processor or on the graphics card.</summary>
    public static long ResidentBytes
    {
        get
        {
            long bytes = 0;
            foreach (var page in pages)
                bytes += page.Bytes;
            return bytes;
        }
    }

    /// <summary>Lets go of every page. Nothing may be drawn from them any more.</summary>
    public static void Reset()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        regions.Clear();
    }

    /// <summary>
    /// Lets go of pages that no figure drew in the last frame, those drawn longest ago first, until the rest hold no
    /// more than so many bytes.
    /// </summary>
    public static void Trim(long budgetBytes)
    {
        var excess = ResidentBytes - budgetBytes;
        if (excess <= 0)
            return;
        foreach (var page in pages.Where(page => page.Bytes > 0 && !page.IsInUse).OrderBy(page => page.LastDrawn))
        {
            if (excess <= 0)
                return;
            excess -= page.Bytes;
            page.Dispose();
        }
    }

    static long Area(Atlas atlas) =>
        atlas.SpriteNames.Sum(name =>
            atlas.GetPiece(name) is { Texture: var texture } ? texture.Width * texture.Height : 0L
        );

    static string Name(Atlas atlas) => atlas.Name;

    /// <summary>
    /// Shares out the groups of pieces among pages, in order, each group on one page unless it fills more than one by
    /// itself; then places each page's pieces shelf by shelf, the tallest first.
    /// </summary>
    static void LayOut(List<Sprite[]> groups)
    {
        var all = groups.SelectMany(pieces => pieces).ToArray();
        var painted = new SKRectI[all.Length];
        Parallel.For(0, all.Length, i => painted[i] = all[i].Texture.Read(Texture.PaintedArea));
        var areas = all.Select((piece, i) => (piece, painted[i])).ToDictionary();

        var side = Texture.Gpu?.MaxTextureSize is > 0 and var largest ? Math.Min(LargestSide, largest) : LargestSide;
        List<(Sprite Sprite, SKRectI Painted)> page = [];
        foreach (var pieces in groups)
        {
            var sized = pieces.Select(piece => (piece, areas[piece])).ToList();
            if (page.Count > 0 && !Fits([.. page, .. sized]))
                Close(page);
            if (Fits([.. page, .. sized]))
            {
                page.AddRange(sized);
                continue;
            }
            // A group too large for a page of its own fills as many as it needs.
            foreach (var piece in sized)
            {
                if (page.Count > 0 && !Fits([.. page, piece]))
                    Close(page);
                page.Add(piece);
            }
        }
        if (page.Count > 0)
            Close(page);

        bool Fits(List<(Sprite Sprite, SKRectI Painted)> pieces) => Pack(pieces, side) is not null;

        void Close(List<(Sprite Sprite, SKRectI Painted)> pieces)
        {
            // A single piece larger than a page gets a page as large as itself.
            var placed = Pack(pieces, side)
                ?? Pack(
                    pieces,
                    pieces.Max(piece => Math.Max(SizeOf(piece.Painted).Width, SizeOf(piece.Painted).Height))
                )!;
            var size = new SKSizeI(
                Math.Max(1, placed.Max(piece => piece.Corner.X + SizeOf(piece.Painted).Width)),
                Math.Max(1, placed.Max(piece => piece.Corner.Y + SizeOf(piece.Painted).Height))
            );
            var sheet = new Page(size, placed);
            pages.Add(sheet);
            foreach (var (piece, area, corner) in placed)
                regions[piece] = RegionOn(sheet, piece, area, corner);
            pieces.Clear();
        }
    }

    /// <summary>Rows of boxes, the tallest first, each row as tall as its first; null when they overflow the square.</summary>
    static (Sprite Sprite, SKRectI Painted, SKPointI Corner)[]? Pack(
        List<(Sprite Sprite, SKRectI Painted)> pieces,
        int side
    )
    {
        var placed = new (Sprite, SKRectI, SKPointI)[pieces.Count];
        var (x, y, shelf) = (0, 0, 0);
        foreach (
            var (i, (piece, painted)) in pieces
                .OrderByDescending(piece => piece.Painted.Height)
                .ThenByDescending(piece => piece.Painted.Width)
                .Index()
        )
        {
            var size = SizeOf(painted);
            if (x + size.Width > side)
                (x, y, shelf) = (0, y + shelf, 0);
            if (x + size.Width > side || y + size.Height > side)
                return null;
            placed[i] = (piece, painted, new(x, y));
            (x, shelf) = (x + size.Width, Math.Max(shelf, size.Height));
        }
        return placed;
    }

    static Region Alone(Sprite sprite)
    {
        var painted = sprite.Texture.Read(Texture.PaintedArea);
        var page = new Page(SizeOf(painted), [(sprite, painted, default)]);
        pages.Add(page);
        return RegionOn(page, sprite, painted, default);
    }

    static SKSizeI SizeOf(SKRectI painted) => new(painted.Width + 2 * Margin, painted.Height + 2 * Margin);

    static Region RegionOn(Page page, Sprite sprite, SKRectI painted, SKPointI corner)
    {
        var pixel = 1 / (sprite.PixelsPerUnit * SkeletonData.DrawingUnit);
        var topLeft = new Vector2(sprite.Bounds.Left, -sprite.Bounds.Top) / SkeletonData.DrawingUnit;
        var trimmed = new Vector2(painted.Left - Margin, painted.Top - Margin) * pixel;
        return new(page, SKRect.Create(corner, SizeOf(painted)), topLeft + trimmed, pixel);
    }

    /// <summary>A picture's place on a page, with its top-left corner and the size of a pixel in drawing units.</summary>
    public sealed record Region(Page Page, SKRect Source, Vector2 Corner, float PixelSize);

    /// <summary>
    /// A page and where its pieces lie. Its pixels are drawn when it is first drawn itself; where pictures are drawn
    /// with a graphics card, they then go up to the card with their mipmaps and live there alone.
    /// </summary>
    public sealed class Page(SKSizeI size, (Sprite Sprite, SKRectI Painted, SKPointI Corner)[] pieces) : IDisposable
    {
        SKImage? image;
        GRContext? madeFor;

        public long LastDrawn { get; private set; } = -2;

        /// <summary>Whether a figure drew from it in this frame or the last.</summary>
        public bool IsInUse => Time.FrameCount - LastDrawn <= 1;

        public long Bytes =>
            image is null ? 0 : (long)(image.Info.BytesSize64 * (image.IsTextureBacked ? MipmapShare : 1));

        public SKImage Image
        {
            get
            {
                LastDrawn = Time.FrameCount;
                // A copy on a graphics card that is no longer drawn with is of no use.
                if (image is not null && madeFor == Texture.Gpu)
                    return image;
                Dispose();
                Trim(BudgetBytes - (long)(size.Width * (long)size.Height * sizeof(uint) * MipmapShare));
                image = Make();
                madeFor = Texture.Gpu;
                return image;
            }
        }

        public void Dispose()
        {
            image?.Dispose();
            (image, madeFor) = (null, null);
        }

        SKImage Make()
        {
            var info = new SKImageInfo(size.Width, size.Height);
            using var surface = SKSurface.Create(info);
            surface.Canvas.Clear(SKColors.Transparent);
            using (var pixels = surface.PeekPixels())
            {
                var (start, rowBytes) = (pixels.GetPixels(), pixels.RowBytes);
                void Copy((Sprite Sprite, SKRectI Painted, SKPointI Corner) piece)
                {
                    var (sprite, painted, corner) = piece;
                    if (painted.IsEmpty)
                        return;
                    var to = start + (corner.Y + Margin) * rowBytes + (corner.X + Margin) * info.BytesPerPixel;
                    var part = info.WithSize(painted.Width, painted.Height);
                    sprite.Texture.Read(image => image.ReadPixels(part, to, rowBytes, painted.Left, painted.Top));
                }
                // Each piece has a rectangle of its own, so the pieces can be read side by side.
                if (pieces is [var only])
                    Copy(only);
                else
                    Parallel.ForEach(pieces, Copy);
            }
            var raster = surface.Snapshot();
            if (
                Texture.Gpu is not { } gpu
                || raster.ToTextureImage(gpu, mipmapped: true, budgeted: false) is not { } up
            )
                return raster;
            raster.Dispose();
            return up;
        }
    }
}
