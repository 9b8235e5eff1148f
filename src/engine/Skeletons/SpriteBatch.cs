using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Draws a run of turned and scaled pictures with one call for each stretch that shares a page.</summary>
static class SpriteBatch
{
    static readonly List<(SpriteSheets.Region Region, SKRotationScaleMatrix Place)> pending = [];

    // Skia takes the count from the arrays' length, so there is a pair for each length.
    static readonly List<(SKRect[] Sources, SKRotationScaleMatrix[] Places)> buffers = [];

    public static void Add(SpriteSheets.Region region, in Matrix3x2 matrix)
    {
        var corner = Vector2.Transform(region.Corner, matrix);
        pending.Add((region, new(matrix.M11 * region.PixelSize, matrix.M12 * region.PixelSize, corner.X, corner.Y)));
    }

    /// <summary>Whether a canvas is drawn a page at a time, and gains from having a figure's pictures on one page.</summary>
    public static bool DrawsByPage(SKCanvas canvas) => canvas.Context is not null;

    public static void Flush(SKCanvas canvas, SKPaint paint)
    {
        if (!DrawsByPage(canvas))
            DrawOneByOne(canvas, paint);
        else
            DrawByPage(canvas, paint);
        pending.Clear();
    }

    // Without a graphics card a call costs little, and a batch would ignore the mipmaps and come out jagged.
    static void DrawOneByOne(SKCanvas canvas, SKPaint paint)
    {
        var outer = canvas.TotalMatrix;
        var outerScale = outer.ScaleAcross();
        foreach (var (region, place) in pending)
        {
            var (image, halvings) = region.Page.ImageAt(outerScale * ScaleOf(place));
            var source = SpriteSheets.Halved(region.Source, halvings);
            canvas.SetMatrix(outer.PreConcat(Coarser(place, halvings).ToMatrix()));
            canvas.DrawImage(image, source, SKRect.Create(source.Size), Sprite.Sampling, paint);
        }
    }

    // A page holds every piece of every skin of its kind; halved once, the figures' page takes 22 MB on the card, and
    // its upload alone holds up a frame for some 20 ms on a software driver. So a piece drawn finer than a page
    // quartered allows, as a figure in a close view or a panel is, comes from its own picture, which holds only what is
    // drawn and goes up to the card within a frame's share of uploads; the page stands in until that is ready.
    static readonly float FinestPageScale = MathF.Sqrt(2) / 4;

    static void DrawByPage(SKCanvas canvas, SKPaint paint)
    {
        var outer = canvas.TotalMatrix;
        var outerScale = outer.ScaleAcross();
        for (int start = 0, end = 0; start < pending.Count; start = end)
        {
            var page = pending[start].Region.Page;
            while (end < pending.Count && pending[end].Region.Page == page)
                end++;
            // The pieces keep their order: those drawn alone split the run.
            var from = start;
            for (var i = start; i < end; i++)
            {
                var (region, place) = pending[i];
                var scale = outerScale * ScaleOf(place);
                if (scale <= FinestPageScale || region.Piece.Texture.ImageAt(scale) is not { } alone)
                    continue;
                DrawFromPage(canvas, paint, page, from, i);
                canvas.SetMatrix(outer.PreConcat(place.ToMatrix()));
                var detail = region.Piece.Texture.Detail(alone);
                var painted = SKRect.Create(
                    region.Painted.Left * detail.X,
                    region.Painted.Top * detail.Y,
                    region.Painted.Width * detail.X,
                    region.Painted.Height * detail.Y
                );
                canvas.DrawImage(alone, painted, region.PaintedInSource, Sprite.Sampling, paint);
                canvas.SetMatrix(outer);
                from = i + 1;
            }
            DrawFromPage(canvas, paint, page, from, end);
        }
    }

    static void DrawFromPage(SKCanvas canvas, SKPaint paint, SpriteSheets.Page page, int start, int end)
    {
        if (start >= end)
            return;
        var widest = 0f;
        for (var i = start; i < end; i++)
            widest = MathF.Max(widest, ScaleOf(pending[i].Place));
        var (image, halvings) = page.ImageAt(MathF.Min(canvas.TotalMatrix.ScaleAcross() * widest, FinestPageScale));
        var (sources, places) = BuffersOf(end - start);
        for (var i = start; i < end; i++)
            (sources[i - start], places[i - start]) = (
                SpriteSheets.Halved(pending[i].Region.Source, halvings),
                Coarser(pending[i].Place, halvings)
            );
        canvas.DrawAtlas(image, sources, places, Sprite.Sampling, paint);
    }

    /// <summary>How many pixels of the canvas's device one pixel of a page covers.</summary>
    static float ScaleOf(in SKRotationScaleMatrix place) =>
        MathF.Sqrt(place.SCos * place.SCos + place.SSin * place.SSin);

    // A pixel of a page halved so many times covers as many whole pixels across and down.
    static SKRotationScaleMatrix Coarser(in SKRotationScaleMatrix place, int halvings) =>
        new(place.SCos * (1 << halvings), place.SSin * (1 << halvings), place.TX, place.TY);

    static (SKRect[] Sources, SKRotationScaleMatrix[] Places) BuffersOf(int length)
    {
        while (buffers.Count <= length)
            buffers.Add((new SKRect[buffers.Count], new SKRotationScaleMatrix[buffers.Count]));
        return buffers[length];
    }
}
