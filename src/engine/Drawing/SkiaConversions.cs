using SkiaSharp;

namespace Tessavolant.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A * alpha));

    /// <summary>Keeps the coordinates as they are, so Skia's "top" is the rectangle's bottom.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Matrix3x2 ToMatrix(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    /// <summary>How long a unit across becomes under the matrix.</summary>
    public static float ScaleAcross(this in SKMatrix m) => MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);

    /// <summary>How long a unit down becomes under the matrix.</summary>
    public static float ScaleDown(this in SKMatrix m) => MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);
}
