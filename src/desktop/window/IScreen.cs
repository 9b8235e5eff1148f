using SkiaSharp;

namespace Tessavolant.Desktop;

/// <summary>A way to get Skia's pixels into the window.</summary>
interface IScreen : IDisposable
{
    /// <summary>A canvas of the window's size in pixels; null when nothing can be drawn at present.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
