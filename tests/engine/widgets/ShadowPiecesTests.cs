/*
 * Checks that a shadow drawn by ShadowPieces looks like the same rounded rectangle blurred by
 * Skia. Both are drawn on white bitmaps at the same scale and compared pixel by pixel. A second
 * test covers a canvas for which TryDraw must decline.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

// Shadows share their pictures with every other drawing.
[Collection(nameof(EngineTest))]
public sealed class ShadowPiecesTests
{
    [Theory]
    // left, top, width, height, the four corners' radii, the blur's deviation, and the canvas's scale
    [InlineData(40, 30, 300, 200, 24, 24, 24, 24, 6, 1)]
    [InlineData(40, 30, 300, 200, 24, 24, 24, 24, 6, 0.48f)]
    [InlineData(40.5f, 30.25f, 220, 90, 30, 30, 0, 0, 4, 1)]
    [InlineData(20, 20, 320, 80, 40, 40, 40, 40, 3, 0.7f)]
    [InlineData(60, 50, 200, 200, 0, 0, 0, 0, 8, 1)]
    public void AStretchedShadowLooksAsTheShapeBlurred(
        float left,
        float top,
        float width,
        float height,
        float upperLeft,
        float upperRight,
        float lowerRight,
        float lowerLeft,
        float deviation,
        float scale
    )
    {
        var color = Color.Hex("#1a0d0a").WithAlpha(0.6f);
        using var shape = new SKRoundRect();
        shape.SetRectRadii(
            SKRect.Create(left, top, width, height),
            [
                new(upperLeft, upperLeft),
                new(upperRight, upperRight),
                new(lowerRight, lowerRight),
                new(lowerLeft, lowerLeft),
            ]
        );
        using var stretched = new SKBitmap(400, 300);
        using var blurred = new SKBitmap(400, 300);
        using (var canvas = new SKCanvas(stretched))
        {
            canvas.Clear(SKColors.White);
            canvas.Scale(scale);
            // The result must be true, or an undrawn shadow would be compared.
            Assert.True(ShadowPieces.TryDraw(canvas, shape, deviation, color, 1));
        }
        using (var canvas = new SKCanvas(blurred))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, deviation))
        using (
            var paint = new SKPaint
            {
                IsAntialias = true,
                Color = color.ToSkia(),
                MaskFilter = blur,
            }
        )
        {
            canvas.Clear(SKColors.White);
            canvas.Scale(scale);
            canvas.DrawRoundRect(shape, paint);
        }

        // Red stands for the shade. On opaque white, a full shadow brings it from 255 to about
        // 118, so the 32 allowed is less than a quarter of the shadow's depth.
        var largest = stretched
            .Pixels.Zip(blurred.Pixels)
            .Max(pair => Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Alpha - pair.Second.Alpha));
        // Its corners and deviation are rounded to whole and sixteenth pixels: a shade at the edges, no more.
        Assert.InRange(largest, 0, 32);
    }

    [Fact]
    public void AShadowOnATurnedCanvasIsLeftToTheBlur()
    {
        using var shape = new SKRoundRect(SKRect.Create(10, 10, 80, 80), 12);
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.RotateDegrees(10);
        // False tells the caller that it has to blur the shape itself.
        Assert.False(ShadowPieces.TryDraw(canvas, shape, 2, Color.Black, 1));
    }
}
