using SkiaSharp;

namespace Tessavolant.Drive;

/// <summary>A surface as large as the usual window.</summary>
sealed class BenchScreen : IDisposable
{
    const float Scale = 0.5f;

    readonly SKSurface surface = SKSurface.Create(
        new SKImageInfo((int)(Stage.Width * Scale), (int)(Stage.Height * Scale))
    );

    public BenchScreen() => surface.Canvas.Scale(Scale);

    /// <summary>Draws as the window does: only when something has changed.</summary>
    public bool DrawIfNeeded()
    {
        if (!Stage.NeedsDrawing)
            return false;
        Stage.Draw(surface.Canvas);
        return true;
    }

    public void Dispose() => surface.Dispose();
}
