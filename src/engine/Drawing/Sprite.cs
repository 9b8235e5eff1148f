using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>The widths, in pixels, of a sprite's edges that keep their size when it is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A named picture with the point that it hangs from and its size in the world.</summary>
public sealed record Sprite(string Name, Texture Texture)
{
    /// <summary>How pictures are read. Blending between two mipmaps is fifteen times slower without a graphics card,
    /// and looks no better here.</summary>
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>As fractions of the size, from the bottom-left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
    public SpriteBorder Border { get; init; }
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Texture.Width, Texture.Height);

    /// <summary>In world units, about the pivot.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>
    /// A shader that paints the picture as <see cref="Draw"/> would into a rectangle of a space whose y points up, seen
    /// through a matrix from that space to the device; clear outside the rectangle, or also clamped to its edges.
    /// Null while the picture cannot be drawn.
    /// </summary>
    /// <param name="toShader">From the space of the rectangle to that of the canvas that the shader paints in.</param>
    internal SKShader? ShaderFor(Rect target, in SKMatrix toDevice, in SKMatrix toShader, bool isClear)
    {
        if (Texture.ImageFor(toDevice, target.Width, target.Height) is not { } image)
            return null;
        // The image's rows run down from the rectangle's top.
        var fromImage = SKMatrix.CreateScaleTranslation(
            target.Width / image.Width,
            -target.Height / image.Height,
            target.Left,
            target.Top
        );
        var tile = isClear ? SKShaderTileMode.Decal : SKShaderTileMode.Clamp;
        return image.ToShader(tile, tile, Sampling, toShader.PreConcat(fromImage));
    }

    /// <summary>Draws the picture upright into a rectangle of a canvas whose y points up.</summary>
    internal void Draw(SKCanvas canvas, Rect target, SKPaint paint)
    {
        if (Texture.ImageFor(canvas, target.Width, target.Height) is not { } image)
            return;
        canvas.Scale(1, -1);
        canvas.DrawImage(image, new SKRect(target.Left, -target.Top, target.Right, -target.Bottom), Sampling, paint);
        canvas.Scale(1, -1);
    }
}
