using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Hands out the paint that multiplies a picture by a colour, without allocating for each drawing.</summary>
static class Tint
{
    const int MostFilters = 512;

    static readonly SKPaint paint = new() { IsAntialias = true };
    static readonly Dictionary<SKColor, SKColorFilter> filters = [];

    /// <summary>The paint is shared: use it before asking again.</summary>
    public static SKPaint Paint(Color color, float alpha, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var tint = color.ToSkia(alpha);
        paint.Color = tint;
        paint.BlendMode = blend;
        paint.ColorFilter = FilterFor(tint.WithAlpha(byte.MaxValue));
        return paint;
    }

    static SKColorFilter? FilterFor(SKColor opaque)
    {
        if (opaque == SKColors.White)
            return null;
        if (filters.TryGetValue(opaque, out var filter))
            return filter;
        if (filters.Count == MostFilters)
            filters.Clear();
        return filters[opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }
}
