using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class ParticleShapeTests
{
    [Theory]
    // the shape, how many pixels wide its outline is drawn, and its turn in degrees
    [InlineData(ParticleShape.Sparkle, 24, 0)]
    [InlineData(ParticleShape.Sparkle, 96, 30)]
    [InlineData(ParticleShape.Heart, 40, 0)]
    [InlineData(ParticleShape.Heart, 96, 200)]
    [InlineData(ParticleShape.Petal, 64, 75)]
    [InlineData(ParticleShape.Ring, 96, 0)]
    [InlineData(ParticleShape.Confetti, 30, 45)]
    [InlineData(ParticleShape.Dot, 16, 0)]
    public void AShapeStampedFromItsPictureCoversWhatItsOutlineFilled(ParticleShape shape, float pixels, float turn)
    {
        // Y up, as a particle is drawn in its node's space, so that a picture upside down would show.
        using var canvas = Canvas(out var stamped);
        canvas.Translate(64, 64);
        canvas.Scale(pixels, -pixels);
        canvas.RotateDegrees(turn);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        shape.Picture().Draw(canvas, ParticleOutlines.PictureArea, paint);
        using var outlineCanvas = Canvas(out var filled);
        outlineCanvas.SetMatrix(canvas.TotalMatrix);
        outlineCanvas.DrawPath(shape.Outline(), paint);

        var (sum, largest, covered) = (0.0, 0, 0);
        foreach (var (a, b) in stamped.Pixels.Zip(filled.Pixels))
        {
            var difference = Math.Abs(a.Red - b.Red);
            (sum, largest, covered) = (
                sum + difference,
                Math.Max(largest, difference),
                covered + (b.Red > 128 ? 1 : 0)
            );
        }
        Assert.True(covered > pixels, $"The outline covers only {covered} pixels.");
        // The edges may soften by a pixel, but no part of the shape is missing or lies elsewhere.
        Assert.InRange(sum / 255 / covered, 0, 0.08);
        Assert.InRange(largest, 0, 160);
        stamped.Dispose();
        filled.Dispose();
    }

    static SKCanvas Canvas(out SKBitmap bitmap)
    {
        bitmap = new SKBitmap(128, 128);
        bitmap.Erase(SKColors.Black);
        return new SKCanvas(bitmap);
    }
}
