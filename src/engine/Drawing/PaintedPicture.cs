using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// A picture that graphics are painted into, only as large as they cover, on the graphics card when there is one. Its
/// drawing target is kept while what is painted fits it, so that a picture that grows or shrinks by a few pixels from
/// one painting to the next, as a cloud of particles does, costs the driver no new texture.
/// </summary>
sealed class PaintedPicture : IDisposable
{
    // A target is made a little larger than asked, so that what grows slowly does not make a new one each time; one
    // that is more than four times as large as what it holds is given up for a smaller one.
    const int Slack = 32;
    const int MostWaste = 4;

    SKSurface? surface;
    SKSizeI capacity;

    /// <summary>The picture of the last painting, in its top-left corner; null until one has ended.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>The size of the last painting.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>
    /// Lets go of the last picture and gives a clear canvas of that size to paint into, with the origin in its top-left
    /// corner; null when no target can be had. Within the screen's size it is made larger for slack.
    /// </summary>
    public SKCanvas? Begin(SKCanvas screen, SKSizeI size, SKSizeI screenSize)
    {
        // Let go of the old picture first, or drawing into the surface would copy it.
        Image?.Dispose();
        Image = null;
        Size = size;
        if (surface is null || !Fits(size))
        {
            surface?.Dispose();
            capacity = new SKSizeI(Grown(size.Width, screenSize.Width), Grown(size.Height, screenSize.Height));
            var info = new SKImageInfo(capacity.Width, capacity.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = screen.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        }
        if (surface is null)
            return null;
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        // A pixel more than the painting, which a picture scaled with filtering reads at its right and bottom edges.
        canvas.ClipRect(
            SKRect.Create(Math.Min(size.Width + 1, capacity.Width), Math.Min(size.Height + 1, capacity.Height))
        );
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        return canvas;
    }

    /// <summary>Takes the picture of what was painted since <see cref="Begin"/>.</summary>
    public void End()
    {
        if (surface is null)
            return;
        surface.Canvas.RestoreToCount(1);
        Image = surface.Snapshot();
    }

    /// <summary>Puts the painted part of the picture at a point of the screen's current matrix.</summary>
    public void Draw(SKCanvas screen, float left, float top, SKSamplingOptions sampling, SKPaint? paint)
    {
        if (Image is null)
            return;
        var (width, height) = (Size.Width, Size.Height);
        if (Size == capacity)
            screen.DrawImage(Image, left, top, sampling, paint);
        else
            screen.DrawImage(
                Image,
                SKRect.Create(width, height),
                SKRect.Create(left, top, width, height),
                sampling,
                paint
            );
    }

    bool Fits(SKSizeI size) =>
        size.Width <= capacity.Width
        && size.Height <= capacity.Height
        && (long)capacity.Width * capacity.Height <= MostWaste * Math.Max(1L, (long)size.Width * size.Height);

    static int Grown(int wanted, int most) => Math.Max(wanted, Math.Min(most, (wanted + Slack - 1) / Slack * Slack));

    public void Dispose()
    {
        Image?.Dispose();
        surface?.Dispose();
        (Image, surface, capacity) = (null, null, default);
    }
}
