using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>A blend of two colours, from the top down or from left to right.</summary>
public readonly record struct Gradient(Color First, Color Second, Axis Axis = Axis.Vertical);

/// <summary>Keeps a gradient's shader for as long as its colours and its area stay the same.</summary>
internal struct GradientShader
{
    (Gradient, SKRect) madeFor;
    SKShader? shader;

    /// <summary>The area's y points down.</summary>
    public SKShader? For(Gradient? gradient, SKRect area)
    {
        if (gradient is not { } wanted)
            return null;
        if (shader is not null && madeFor == (wanted, area))
            return shader;
        shader?.Dispose();
        madeFor = (wanted, area);
        return shader = SKShader.CreateLinearGradient(
            area.Location,
            wanted.Axis == Axis.Vertical ? new SKPoint(area.Left, area.Bottom) : new SKPoint(area.Right, area.Top),
            [Stop(wanted.First, wanted.Second), Stop(wanted.Second, wanted.First)],
            SKShaderTileMode.Clamp
        );
    }

    // A clear end borrows the other's hue, or the fade would pass through grey.
    static SKColor Stop(Color color, Color other) => (color.A > 0 ? color : other.WithAlpha(0)).ToSkia();
}
