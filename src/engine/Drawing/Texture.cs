using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>A picture's pixels. Its size is always known; the pixels may be fetched when they are first drawn.</summary>
public sealed class Texture
{
    readonly Func<SKImage?> pixels;

    internal Texture(int width, int height, Func<SKImage?> pixels) =>
        (Width, Height, this.pixels) = (width, height, pixels);

    internal Texture(SKImage image)
        : this(image.Width, image.Height, () => image) { }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Null when the picture cannot be read. Ask anew for each drawing: unused pixels are let go.</summary>
    internal SKImage? Image => pixels();

    /// <summary>Decodes a PNG or JPEG file's bytes, or gives null for anything else.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var encoded = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? new(image) : null;
    }
}
