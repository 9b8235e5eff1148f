using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Soft shadows of rounded rectangles, stretched from one small picture of each kind: its corners as they are and its
/// middle row and column drawn out. Blurring the shape afresh would cost the driver two or three drawing targets of the
/// shadow's size each time that it is drawn at a new size or place, as in a panel that pops up.
/// </summary>
static class ShadowPieces
{
    // Beyond three deviations the blur adds nothing that shows.
    const float Reach = 3;
    const int MostKinds = 256;

    static readonly Dictionary<Kind, SKImage> pictures = [];
    static readonly SKPaint paint = new();
    static readonly SKPoint[] corners = new SKPoint[4];

    /// <summary>
    /// Draws the shadow of a rounded rectangle blurred by a deviation, both in the canvas's units; false when the
    /// canvas is turned or the shape too small to be stretched, for the blur to be drawn as it is.
    /// </summary>
    public static bool TryDraw(SKCanvas canvas, SKRoundRect shape, float deviation, Color color, float alpha)
    {
        var matrix = canvas.TotalMatrix;
        if (
            matrix.SkewX != 0
            || matrix.SkewY != 0
            || matrix.Persp0 != 0
            || matrix.Persp1 != 0
            || matrix.ScaleX <= 0
            || MathF.Abs(matrix.ScaleY - matrix.ScaleX) > matrix.ScaleX / 1000
        )
            return false;
        var scale = matrix.ScaleX;
        // A deviation in quarter pixels, and the corners in whole ones, so that a few pictures serve every size.
        var quarters = Math.Max(1, (int)MathF.Round(deviation * scale * 4));
        var kind = new Kind(
            Radius(shape, SKRoundRectCorner.UpperLeft, scale),
            Radius(shape, SKRoundRectCorner.UpperRight, scale),
            Radius(shape, SKRoundRectCorner.LowerRight, scale),
            Radius(shape, SKRoundRectCorner.LowerLeft, scale),
            quarters,
            color
        );
        var pad = kind.Pad;
        var middle = pad + kind.Largest + pad;
        var box = matrix.MapRect(shape.Rect);
        // The blur of a shape narrower than its corners and twice its reach would not have a middle of its own.
        if (box.Width < 2 * kind.Largest + 2 * pad + 1 || box.Height < 2 * kind.Largest + 2 * pad + 1)
            return false;
        if (!pictures.TryGetValue(kind, out var picture))
        {
            if (pictures.Count >= MostKinds)
                Clear();
            pictures[kind] = picture = Make(kind);
        }
        paint.Color = SKColors.White.WithAlpha((byte)Math.Round(Math.Clamp(alpha, 0, 1) * 255));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImageNinePatch(
            picture,
            new SKRectI(middle, middle, middle + 1, middle + 1),
            SKRect.Inflate(box, pad, pad),
            paint
        );
        canvas.Restore();
        return true;
    }

    public static void Clear()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }

    static int Radius(SKRoundRect shape, SKRoundRectCorner corner, float scale) =>
        (int)MathF.Round(shape.GetRadii(corner).X * scale);

    // The shape with straight sides twice the blur's reach long between its corners, so that the middle row and
    // column lie beyond the reach of the corners' blur.
    static SKImage Make(Kind kind)
    {
        var (pad, largest) = (kind.Pad, kind.Largest);
        var size = 4 * pad + 2 * largest + 1;
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        using (var blurred = new SKPaint { IsAntialias = true, Color = kind.Color.ToSkia() })
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, kind.Quarters / 4f))
        using (var shape = new SKRoundRect())
        {
            blurred.MaskFilter = blur;
            (corners[0], corners[1]) = (new(kind.UpperLeft, kind.UpperLeft), new(kind.UpperRight, kind.UpperRight));
            (corners[2], corners[3]) = (new(kind.LowerRight, kind.LowerRight), new(kind.LowerLeft, kind.LowerLeft));
            shape.SetRectRadii(new SKRect(pad, pad, size - pad, size - pad), corners);
            canvas.DrawRoundRect(shape, blurred);
        }
        return SKImage.FromBitmap(bitmap);
    }

    readonly record struct Kind(int UpperLeft, int UpperRight, int LowerRight, int LowerLeft, int Quarters, Color Color)
    {
        public int Pad => (int)MathF.Ceiling(Reach * Quarters / 4f);
        public int Largest => Math.Max(Math.Max(UpperLeft, UpperRight), Math.Max(LowerRight, LowerLeft));
    }
}
