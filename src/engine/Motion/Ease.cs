/*
 * Bends linear progress into curves for tweens. Apply pins both ends, then works out the In curves
 * by formula; the Out and InOut ones come from Out and InOut, which call Apply again with the
 * matching In curve. Linear, and any value without a case, gives the progress back unchanged.
 */
namespace Tessavolant.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutQuint,
    InExpo,
    OutExpo,
    /// <summary>
    /// Dips to about -0.1 near t = 0.42, so OutBack rises to about 1.1; a setter with a fixed range
    /// has to clamp.
    /// </summary>
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>Maps progress from 0 to 1 onto the curve, which begins at exactly 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * (2.7f * t - 1.7f),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutQuint => Out(Ease.InQuint, t),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    /// <summary>
    /// Turns the curve half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease inward, float t) => 1 - inward.Apply(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    static float InOut(Ease inward, float t) => t < 0.5f ? inward.Apply(2 * t) / 2 : 1 - inward.Apply(2 - 2 * t) / 2;

    // A fall and three hops, each half as long and a quarter as high as the one before.
    static float Bounce(float t)
    {
        // The fall lasts 1 and the hops 1, 0.5 and 0.25, which makes 2.75.
        var time = t * 2.75f;
        var (peak, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Gives 1 at each landing, and 1 - height in the middle of a hop.
        return 1 - height + (time - peak) * (time - peak);
    }
}
