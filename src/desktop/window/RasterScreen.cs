/*
 * Skia draws straight into an SDL surface's memory, which Begin remakes only when the size changes
 * and Present copies to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessavolant.Desktop;

/// <summary>Draws on the processor and copies the result into the window, for machines without OpenGL.</summary>
sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // XRGB8888 names a 32-bit value, which little-endian memory holds as B, G, R, X, so
            // Bgra8888 describes the same bytes.
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = pixels is null ? null : SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface goes first because it draws into memory that the SDL surface owns.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
