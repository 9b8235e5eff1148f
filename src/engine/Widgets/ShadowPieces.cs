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

    // The deviation is taken in steps of a sixteenth of a pixel, and the corners in whole pixels, so that a few
    // pictures serve every size.
    const int Steps = 16;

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
        var box = matrix.MapRect(shape.Rect);
        var steps = Math.Max(1, (int)MathF.Round(deviation * scale * Steps));
        var (upperLeft, upperRight) = (
            Radius(shape, SKRoundRectCorner.UpperLeft),
            Radius(shape, SKRoundRectCorner.UpperRight)
        );
        var (lowerRight, lowerLeft) = (
            Radius(shape, SKRoundRectCorner.LowerRight),
            Radius(shape, SKRoundRectCorner.LowerLeft)
        );
        var largest = Math.Max(Math.Max(upperLeft, upperRight), Math.Max(lowerRight, lowerLeft));
        var pad = PadOf(steps);
        // Along a side too short for a middle of its own, as across a pill, the picture is as long as the shape.
        var kind = new Kind(
            upperLeft,
            upperRight,
            lowerRight,
            lowerLeft,
            steps,
            color,
            box.Width >= 2 * (largest + pad) + 1 ? 0 : Math.Max(1, (int)MathF.Round(box.Width)),
            box.Height >= 2 * (largest + pad) + 1 ? 0 : Math.Max(1, (int)MathF.Round(box.Height))
        );
        if (!pictures.TryGetValue(kind, out var picture))
        {
            if (pictures.Count >= MostKinds)
                Clear();
            pictures[kind] = picture = Make(kind);
        }
        paint.Color = SKColors.White.WithAlpha((byte)Math.Round(Math.Clamp(alpha, 0, 1) * 255));
        canvas.Save();
        canvas.ResetMatrix();
        var (middleX, middleY) = (picture.Width / 2, picture.Height / 2);
        canvas.DrawImageNinePatch(
            picture,
            new SKRectI(middleX, middleY, middleX + 1, middleY + 1),
            SKRect.Inflate(box, pad, pad),
            SKFilterMode.Linear,
            paint
        );
        canvas.Restore();
        return true;

        int Radius(SKRoundRect shape, SKRoundRectCorner corner) => (int)MathF.Round(shape.GetRadii(corner).X * scale);
    }

    public static void Clear()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }

    // Beyond the blur's reach round it, the shape with straight sides twice that reach long between its corners, so
    // that the middle row and column lie beyond the reach of the corners' blur; or as long as the shape itself.
    static SKImage Make(Kind kind)
    {
        var pad = PadOf(kind.Deviation);
        var largest = Math.Max(Math.Max(kind.UpperLeft, kind.UpperRight), Math.Max(kind.LowerRight, kind.LowerLeft));
        var stretched = 4 * pad + 2 * largest + 1;
        var (width, height) = (
            kind.Width > 0 ? kind.Width + 2 * pad : stretched,
            kind.Height > 0 ? kind.Height + 2 * pad : stretched
        );
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        using (var blurred = new SKPaint { IsAntialias = true, Color = kind.Color.ToSkia() })
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, kind.Deviation / (float)Steps))
        using (var shape = new SKRoundRect())
        {
            blurred.MaskFilter = blur;
            (corners[0], corners[1]) = (new(kind.UpperLeft, kind.UpperLeft), new(kind.UpperRight, kind.UpperRight));
            (corners[2], corners[3]) = (new(kind.LowerRight, kind.LowerRight), new(kind.LowerLeft, kind.LowerLeft));
            shape.SetRectRadii(new SKRect(pad, pad, width - pad, height - pad), corners);
            canvas.DrawRoundRect(shape, blurred);
        }
        return SKImage.FromBitmap(bitmap);
    }

    static int PadOf(int steps) => (int)MathF.Ceiling(Reach * steps / Steps);

    /// <summary>A kind of shadow; a side's length is 0 where the picture is stretched along it.</summary>
    readonly record struct Kind(
        int UpperLeft,
        int UpperRight,
        int LowerRight,
        int LowerLeft,
        int Deviation,
        Color Color,
        int Width,
        int Height
    );
}
