namespace Tessavolant.Engine;

/// <summary>The interpolation and rounding that the standard library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates an empty range: the minimum wins.</summary>
    public static float Clamp(float value, float min, float max) => MathF.Max(min, MathF.Min(value, max));

    /// <summary>Interpolates with <paramref name="amount"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Follows a target like a critically damped spring that arrives in about the given time.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float time, float delta)
    {
        var stiffness = 2 / MathF.Max(time, 1e-4f);
        var offset = value - target;
        var pull = (velocity + stiffness * offset) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        velocity = (velocity - stiffness * pull) * decay;
        return target + (offset + pull) * decay;
    }

    /// <summary>Smooth gradient noise between 0 and 1.</summary>
    public static float PerlinNoise(float x, float y)
    {
        int column = FloorToInt(x),
            row = FloorToInt(y);
        float across = x - column,
            up = y - row;
        var bottom = Lerp(Slope(column, row, across, up), Slope(column + 1, row, across - 1, up), Fade(across));
        var top = Lerp(
            Slope(column, row + 1, across, up - 1),
            Slope(column + 1, row + 1, across - 1, up - 1),
            Fade(across)
        );
        return Clamp01(0.5f + Lerp(bottom, top, Fade(up)) / MathF.Sqrt(2));

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        static float Slope(int column, int row, float x, float y)
        {
            var hash = unchecked((uint)(column * 374761393 + row * 668265263));
            hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
            var (sin, cos) = MathF.SinCos((hash >> 16) / 65536f * MathF.Tau);
            return x * cos + y * sin;
        }
    }
}
