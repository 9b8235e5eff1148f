using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Traces where a picture is drawn, so that it can be picked there and not on its empty margins.</summary>
public static class Silhouette
{
    const int RowStep = 8;

    // Soft shadows are fainter than this, and are left outside.
    const byte LeastAlpha = 128;

    static readonly ConditionalWeakTable<Texture, Vector2[]> traced = [];

    /// <summary>A polygon from the leftmost to the rightmost drawn pixel of every row, in world units about the pivot.</summary>
    public static Vector2[] Outline(this Sprite sprite)
    {
        var bounds = sprite.Bounds;
        return Array.ConvertAll(traced.GetValue(sprite.Texture, Trace), point => bounds.Min + point * bounds.Size);
    }

    /// <summary>The polygon in fractions of the picture, from its bottom-left corner.</summary>
    static Vector2[] Trace(Texture texture)
    {
        using var alpha = new SKBitmap(texture.Width, texture.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        if (!texture.Read(image => image.ReadPixels(alpha.Info, alpha.GetPixels(), alpha.RowBytes, 0, 0)))
            return [];

        List<Vector2> left = [],
            right = [];
        for (var y = 0; y < alpha.Height; y += RowStep)
        {
            var row = alpha.GetPixelSpan().Slice(y * alpha.RowBytes, alpha.Width);
            var first = row.IndexOfAnyInRange(LeastAlpha, byte.MaxValue);
            if (first < 0)
                continue;

            var height = 1 - (float)y / alpha.Height;
            left.Add(new((float)first / alpha.Width, height));
            right.Add(new((row.LastIndexOfAnyInRange(LeastAlpha, byte.MaxValue) + 1f) / alpha.Width, height));
        }
        right.Reverse();
        return [.. left, .. right];
    }
}
