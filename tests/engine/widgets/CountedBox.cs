using SkiaSharp;

namespace Tessavolant.Tests;

/// <summary>A filled rectangle that counts its drawings.</summary>
sealed class CountedBox : Graphic
{
    static readonly SKPaint paint = new() { IsAntialias = true };

    public int Draws { get; private set; }

    /// <summary>The last frame that drew it into a layer.</summary>
    public long PaintedIn { get; private set; } = -1;

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        Draws++;
        if (ScreenLayer.IsPainting)
            PaintedIn = Time.FrameCount;
        paint.Color = Color.ToSkia(alpha);
        canvas.DrawRect(Node.Rect.ToSkia(), paint);
    }
}
