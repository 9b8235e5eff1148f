using SkiaSharp;

namespace Tessavolant.Desktop;

/// <summary>
/// Draws once, unseen, the kinds of draw that the plainest drawing of a picture meets, before any screen needs them. A
/// software driver compiles its code afresh for a picture whose width or height alone is a power of two, for one
/// read through its mipmaps and for one read pixel for pixel, though Skia draws it with the same program; each such compile costs the frame that meets
/// it tens of milliseconds the first time on a machine. Pictures of every such shape come and go with the panels (text
/// pages, layers, picture files), so one kind or another would otherwise be met for the first time in the middle of a
/// panel's opening, long after the screens that drew the others.
/// </summary>
static class GlKindsAhead
{
    // A side that is a power of two, and one that is not.
    const int PowerOfTwo = 64,
        OtherSide = 96;

    const float Shrunk = 0.75f;

    static readonly SKPaint Opaque = new();

    /// <summary>
    /// Draws a picture of each shape, with one level as a target's and with mipmaps as a file's, at its size and
    /// shrunk, into a canvas that is cleared before anything is shown of it, and hands the draws to the driver.
    /// </summary>
    public static void Draw(GRContext gpu, SKCanvas canvas)
    {
        int[] sides = [PowerOfTwo, OtherSide];
        List<SKImage> made = [];
        try
        {
            foreach (var width in sides)
            foreach (var height in sides)
            {
                var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using (var target = SKSurface.Create(gpu, false, info))
                {
                    if (target is null)
                        return;
                    target.Canvas.Clear(SKColors.White);
                    made.Add(target.Snapshot());
                }
                using var pixels = new SKBitmap(info);
                pixels.Erase(SKColors.White);
                using var raster = SKImage.FromBitmap(pixels);
                if (raster.ToTextureImage(gpu, mipmapped: true, budgeted: false) is { } mipmapped)
                    made.Add(mipmapped);
            }
            // Each is read in one way at its size, pixel for pixel, and in one other way at any other, through its
            // mipmaps where it has them (see GlKindsKept).
            foreach (var image in made)
            {
                canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), Sprite.Sampling, Opaque);
                canvas.DrawImage(
                    image,
                    SKRect.Create(Shrunk * image.Width, Shrunk * image.Height),
                    Sprite.Sampling,
                    Opaque
                );
            }
            gpu.Flush();
        }
        finally
        {
            foreach (var image in made)
                image.Dispose();
        }
    }
}
