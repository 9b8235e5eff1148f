using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Gathers the pieces of a kind of figure on a few large pages, without their empty margins, so that a figure is drawn
/// with a graphics card in one call. The first time a piece is asked for, every piece of every skin of its kind is given
/// its place, so that a page is drawn once and goes up to the card once with its mipmaps. A page that no figure has
/// drawn lately is let go when the pages hold more than their budget, and made again when it is next drawn. A page is
/// made at the detail that its figures are drawn at, as a picture file is decoded (see <see cref="Pixels"/>).
/// </summary>
static class SpriteSheets
{
    const int LargestSide = 4096;

    // Keeps neighbours out of each other's smaller mipmaps.
    const int Margin = 8;

    // Every place and size is a multiple of this, so that a page halved as often as a picture may be keeps its pieces
    // on whole pixels.
    const int Alignment = 1 << Pixels.MostHalvings;

    const long BudgetBytes = 96L << 20;

    // A page made finer for a figure drawn large, as in a panel, goes back to the detail that its figures are drawn at
    // once none has needed the finer one for so long: at its finest the figures' page holds 69 MB on the card.
    const double CoarserAfterSeconds = 5;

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

    static SKSizeI SizeOf(SKRectI painted) =>
        new(Aligned(painted.Width + 2 * Margin), Aligned(painted.Height + 2 * Margin));

    static int Aligned(int side) => (side + Alignment - 1) / Alignment * Alignment;

    /// <summary>A rectangle of a page's whole pixels among the pixels of the page halved so many times.</summary>
    public static SKRect Halved(SKRect whole, int halvings)
    {
        var part = 1f / (1 << halvings);
        return new(whole.Left * part, whole.Top * part, whole.Right * part, whole.Bottom * part);
    }

    static Region RegionOn(Page page, Sprite sprite, SKRectI painted, SKPointI corner)
    {
        var pixel = 1 / (sprite.PixelsPerUnit * SkeletonData.DrawingUnit);
        var topLeft = new Vector2(sprite.Bounds.Left, -sprite.Bounds.Top) / SkeletonData.DrawingUnit;
        var trimmed = new Vector2(painted.Left - Margin, painted.Top - Margin) * pixel;
        var margins = new SKRect(Margin, Margin, Margin + painted.Width, Margin + painted.Height);
        return new(page, SKRect.Create(corner, SizeOf(painted)), topLeft + trimmed, pixel, sprite, painted, margins);
    }

    /// <summary>
    /// A picture's place on a page, with its top-left corner and the size of a pixel in drawing units; and the picture
    /// itself, the part of it that is painted, and where that lies within the place.
    /// </summary>
    public sealed record Region(
        Page Page,
        SKRect Source,
        Vector2 Corner,
        float PixelSize,
        Sprite Piece,
        SKRectI Painted,
        SKRect PaintedInSource
    );

    /// <summary>
    /// A page and where its pieces lie, in its whole pixels. Its pixels are drawn when it is first drawn itself, at the
    /// detail of that drawing; where pictures are drawn with a graphics card, they then go up to the card with their
    /// mipmaps and live there alone. Drawn finer later, it is made again at the finer detail in the background, and
    /// the coarser one is drawn until then; on the processor the drawing waits for it. Once no figure has needed the
    /// finer detail for a while, it is made coarser again in the same way.
    /// </summary>
    public sealed class Page(SKSizeI size, (Sprite Sprite, SKRectI Painted, SKPointI Corner)[] pieces) : IDisposable
    {
        SKImage? image;
        int halvings;
        GRContext? madeFor;
        Task<SKImage>? next;
        int nextHalvings;

        // When a drawing last needed the present detail, and the fewest halvings that a drawing wanted since.
        double detailNeeded;
        int coarsest;

        public long LastDrawn { get; private set; } = -2;

        /// <summary>Whether a figure drew from it in this frame or the last.</summary>
        public bool IsInUse => Time.FrameCount - LastDrawn <= 1;

        /// <summary>How many times the pixels that are made are halved across and down.</summary>
        public int Halvings => halvings;

        public long Bytes =>
            BytesOf(image) + (next is { IsCompletedSuccessfully: true } made ? BytesOf(made.Result) : 0);

        /// <summary>
        /// The page for a drawing at so many pixels of the device to each of its whole pixels, and how many times its
        /// pixels are halved; map its pieces with <see cref="Halved"/>.
        /// </summary>
        public (SKImage Image, int Halvings) ImageAt(float scale)
        {
            LastDrawn = Time.FrameCount;
            var wanted = Pixels.HalvingsFor(scale);
            // A copy on a graphics card that is no longer drawn with is of no use.
            if (image is not null && madeFor == Texture.Gpu)
            {
                Redetail(wanted);
                return (image, halvings);
            }
            Dispose();
            var (width, height) = ((long)size.Width >> wanted, (long)size.Height >> wanted);
            Trim(BudgetBytes - (long)(width * height * sizeof(uint) * MipmapShare));
            (image, halvings, madeFor) = (Upload(Make(wanted)), wanted, Texture.Gpu);
            (detailNeeded, coarsest) = (Time.RealElapsed, wanted);
            return (image, halvings);
        }

        public void Dispose()
        {
            image?.Dispose();
            DisposeNext();
            (image, madeFor) = (null, null);
        }

        void DisposeNext()
        {
            next?.ContinueWith(
                static made => made.Result.Dispose(),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default
            );
            next = null;
        }

        static long BytesOf(SKImage? image) =>
            image is null ? 0 : (long)(image.Info.BytesSize64 * (image.IsTextureBacked ? MipmapShare : 1));

        void Redetail(int wanted)
        {
            if (wanted <= halvings)
                (detailNeeded, coarsest) = (Time.RealElapsed, Pixels.MostHalvings);
            else
                coarsest = Math.Min(coarsest, wanted);
            var isFiner = wanted < halvings;
            if (isFiner && Texture.Gpu is null)
            {
                DisposeNext();
                image?.Dispose();
                (image, halvings) = (Make(wanted), wanted);
                return;
            }
            var target =
                isFiner ? wanted
                : Time.RealElapsed - detailNeeded > CoarserAfterSeconds ? coarsest
                : halvings;
            // A finer detail wanted meanwhile replaces a coarser one on its way.
            if (next is not null && target < nextHalvings)
                DisposeNext();
            if (next is null)
            {
                if (target == halvings)
                    return;
                (next, nextHalvings) = (StartMaking(target), target);
            }
            if (!next.IsCompleted)
            {
                if (isFiner)
                    Pixels.Missed();
                return;
            }
            var made = next.Result;
            image?.Dispose();
            (image, halvings, next) = (Upload(made), nextHalvings, null);
            (detailNeeded, coarsest) = (Time.RealElapsed, Pixels.MostHalvings);
        }

        // Apart from Refine, which every drawing calls: the captured mark would otherwise be allocated on each call.
        Task<SKImage> StartMaking(int detail)
        {
            // The work is marked, so that a virtual clock waits for it as it would for any work off the main thread.
            var busy = App.Busy();
            return Pixels.Decoders.Run(() =>
            {
                using (busy)
                    return Make(detail);
            });
        }

        static SKImage Upload(SKImage raster)
        {
            if (
                Texture.Gpu is not { } gpu
                || raster.ToTextureImage(gpu, mipmapped: true, budgeted: false) is not { } up
            )
                return raster;
            raster.Dispose();
            return up;
        }

        // Made in a bitmap rather than a surface: the canvas of a surface, and that of each piece's for a coarser page,
        // keeps a table of what it owns on the managed heap. Pages are made while the game plays, in any frame in which
        // a figure shows a piece for the first time.
        SKImage Make(int detail)
        {
            var info = new SKImageInfo(size.Width >> detail, size.Height >> detail);
            var bitmap = new SKBitmap();
            try
            {
                if (!bitmap.TryAllocPixels(info))
                    throw new InvalidOperationException(
                        $"A page of {info.Width} x {info.Height} pixels cannot be made."
                    );
                bitmap.Erase(SKColors.Transparent);
                var (start, rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
                void Copy((Sprite Sprite, SKRectI Painted, SKPointI Corner) piece)
                {
                    var (sprite, painted, corner) = piece;
                    if (painted.IsEmpty)
                        return;
                    var (x, y) = ((corner.X + Margin) >> detail, (corner.Y + Margin) >> detail);
                    var to = start + y * rowBytes + x * info.BytesPerPixel;
                    if (detail == 0)
                    {
                        var part = info.WithSize(painted.Width, painted.Height);
                        sprite.Texture.Read(image => image.ReadPixels(part, to, rowBytes, painted.Left, painted.Top));
                        return;
                    }
                    // Drawn from the piece's own mipmap, as the card would draw it from the whole page's.
                    var shrunk = Halved(SKRect.Create(painted.Width, painted.Height), detail);
                    var into = info.WithSize((int)MathF.Ceiling(shrunk.Width), (int)MathF.Ceiling(shrunk.Height));
                    sprite.Texture.Read(image =>
                    {
                        using var part = new SKBitmap();
                        if (!part.InstallPixels(into, to, rowBytes))
                            return false;
                        using var canvas = new SKCanvas(part);
                        canvas.DrawImage(image, painted, shrunk, Sprite.Sampling);
                        return true;
                    });
                }
                // Each piece has a rectangle of its own, so the pieces can be read side by side.
                if (pieces is [var only])
                    Copy(only);
                else
                    Parallel.ForEach(pieces, Copy);
                // An image of pixels that cannot change takes them over rather than copying them.
                bitmap.SetImmutable();
                return SKImage.FromBitmap(bitmap);
            }
            finally
            {
                bitmap.Dispose();
            }
        }
    }
}
