using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>A picture's pixels. Its size is always known; the pixels may be fetched when they are first drawn.</summary>
public sealed class Texture
{
    readonly Func<SKImage?> pixels;
    readonly NativeWeight? weight;
    Texture? trimmed;

    internal Texture(int width, int height, Func<SKImage?> pixels) =>
        (Width, Height, this.pixels) = (width, height, pixels);

    /// <summary>A texture that owns its pixels for as long as it lives.</summary>
    internal Texture(SKImage image)
        : this(image.Width, image.Height, () => image) => weight = new(image.Info.BytesSize64);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The picture without its transparent margins; itself when it is blank or cannot be read.</summary>
    public Texture Trimmed => trimmed ??= Trim();

    /// <summary>Null when the picture cannot be read. Ask anew for each drawing: unused pixels are let go.</summary>
    internal SKImage? Image => pixels();

    /// <summary>Decodes a PNG or JPEG file's bytes, or gives null for anything else.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var encoded = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? new(image) : null;
    }

    Texture Trim()
    {
        if (Image is not { } image)
            return this;

        using var bitmap = SKBitmap.FromImage(image);
        var colours = bitmap.Pixels;
        var drawn = new SKRectI(Width, Height, 0, 0);
        for (var index = 0; index < colours.Length; index++)
        {
            if (colours[index].Alpha == 0)
                continue;
            var (y, x) = Math.DivRem(index, bitmap.Width);
            drawn = new(Math.Min(drawn.Left, x), Math.Min(drawn.Top, y), Math.Max(drawn.Right, x + 1), y + 1);
        }
        return drawn.Width > 0 ? new(image.Subset(drawn)) : this;
    }
}
