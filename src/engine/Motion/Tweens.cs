/*
 * Builds ready-made tweens from a getter, a setter, an end value and a blend function. A tween is
 * listed for playing as soon as it is constructed, but reads its start value only when it begins,
 * so one that waits in a sequence sets out from wherever the earlier ones left the node. Shakes
 * and paths are the exception in part: their jolts and leg times are worked out at the call. The
 * jumps share Arcs, and jumps, shakes and paths run on linear easing because they shape their own
 * motion.
 */
namespace Tessavolant.Engine;

/// <summary>The everyday tweens of nodes and graphics. Each has its receiver as its target.</summary>
public static class Tweens
{
    public static Tween<Vector2> TweenPosition(this Node node, Vector2 to, float seconds) =>
        new(node, () => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Each step takes the current Y along and changes only X, so this can run beside TweenY,
    /// whereas TweenPosition would overwrite both.
    /// </summary>
    public static Tween<float> TweenX(this Node node, float to, float seconds) =>
        new(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds, float.Lerp);

    public static Tween<float> TweenY(this Node node, float to, float seconds) =>
        new(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds, float.Lerp);

    public static Tween<Vector2> TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        new(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    public static Tween<Vector2> TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        new(node, () => node.WorldPosition, value => node.WorldPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// The end value here is an offset, which the blend adds to the start: from X 10 by 4, half way
    /// gives 12. The start is captured once, so loops replay the same stretch and do not add up.
    /// </summary>
    public static Tween TweenMoveBy(this Node node, Vector2 offset, float seconds) =>
        new Tween<Vector2>(
            node,
            () => node.Position,
            value => node.Position = value,
            offset,
            seconds,
            (start, by, t) => start + by * t
        );

    public static Tween<Vector2> TweenSizeDelta(this Node node, Vector2 to, float seconds) =>
        new(node, () => node.SizeDelta, value => node.SizeDelta = value, to, seconds, Vector2.Lerp);

    public static Tween<Vector2> TweenScale(this Node node, Vector2 to, float seconds) =>
        new(node, () => node.Scale, value => node.Scale = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Starts from the Y scale and writes one number to both axes, so it is meant for evenly scaled
    /// nodes.
    /// </summary>
    public static Tween<float> TweenScale(this Node node, float to, float seconds) =>
        new(node, () => node.Scale.Y, value => node.Scale = new(value), to, seconds, float.Lerp);

    /// <summary>
    /// Blends the plain numbers and does not look for the shorter way round: from 350 to 10 it
    /// turns back through 180.
    /// </summary>
    public static Tween<float> TweenRotation(this Node node, float degrees, float seconds) =>
        new(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, float.Lerp);

    /// <summary>
    /// Adds to the captured start, so a turn of 360 or more is carried out in full.
    /// </summary>
    public static Tween TweenRotateBy(this Node node, float degrees, float seconds) =>
        new Tween<float>(
            node,
            () => node.Rotation,
            value => node.Rotation = value,
            degrees,
            seconds,
            (start, by, t) => start + by * t
        );

    /// <summary>Fades the whole subtree.</summary>
    public static Tween<float> TweenAlpha(this Node node, float to, float seconds) =>
        new(node, () => node.Alpha, value => node.Alpha = Maths.Clamp01(value), to, seconds, float.Lerp);

    /// <summary>Fades this graphic alone.</summary>
    public static Tween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        new(graphic, () => graphic.Alpha, value => graphic.Alpha = Maths.Clamp01(value), to, seconds, float.Lerp);

    public static Tween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        new(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    /// <summary>Hops to a local position in arcs of a given height.</summary>
    public static Tween TweenJump(this Node node, Vector2 to, float height, int jumps, float seconds) =>
        new Tween<Vector2>(
            node,
            () => node.Position,
            value => node.Position = value,
            to,
            seconds,
            Arcs(height, jumps)
        ).SetEase(Ease.Linear);

    /// <summary>Hops to a world position in arcs of a given height.</summary>
    public static Tween TweenWorldJump(this Node node, Vector2 to, float height, int jumps, float seconds) =>
        new Tween<Vector2>(
            node,
            () => node.WorldPosition,
            value => node.WorldPosition = value,
            to,
            seconds,
            Arcs(height, jumps)
        ).SetEase(Ease.Linear);

    /// <summary>Swells by a fraction of the node's scale and settles again.</summary>
    public static Tween TweenPulse(this Node node, float amount, float seconds) =>
        new Tween<Vector2>(
            node,
            () => node.Scale,
            value => node.Scale = value,
            default,
            seconds,
            (start, _, t) => start * (1 + amount * 4 * t * (1 - t))
        );

    /// <summary>Jolts to and fro, and ends where it began.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees each jolt may stray from straight back.</param>
    /// <param name="fadeOut">Whether the jolts grow ever gentler.</param>
    public static Tween TweenShake(
        this Node node,
        float seconds,
        Vector2 strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    )
    {
        // At least three entries, so that one jolt or more lies between the first and last, which
        // stay zero and bring the node back to its start. Half a second at 10 jolts a second gives
        // six entries, four of them jolts.
        var offsets = new Vector2[Math.Max(2, (int)(seconds * vibrato)) + 1];
        var angle = Rng.Range(0f, 360);
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            // Half a turn sends each jolt back across the start, give or take the randomness; with
            // 0 the node swings along a single line.
            angle += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
            // With six entries the fade runs 1, 0.83, 0.67, 0.5, and the closing zero entry ends
            // the motion.
            offsets[i] = new Vector2(cos, sin) * strength * (fadeOut ? 1 - (i - 1f) / offsets.Length : 1);
        }

        // Blends between neighbouring entries: with six of them, t = 0.5 gives 2.5, half way from
        // entry 2 to entry 3. The end value is ignored.
        Vector2 Jolt(Vector2 start, Vector2 _, float t)
        {
            var along = t * (offsets.Length - 1);
            // At t = 1 the index would be the last entry, with no neighbour after it; held one
            // lower, the blend runs fully to that last zero.
            var index = Math.Clamp((int)along, 0, offsets.Length - 2);
            return start + Vector2.Lerp(offsets[index], offsets[index + 1], along - index);
        }
        return new Tween<Vector2>(
            node,
            () => node.Position,
            value => node.Position = value,
            default,
            seconds,
            Jolt
        ).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Walks from the node's place through world points at constant speed. The callback gets 0 at the start and n on
    /// reaching the nth point; it may kill the tween.
    /// </summary>
    public static Sequence TweenPath(
        this Node node,
        IReadOnlyList<Vector2> points,
        float seconds,
        Action<int>? reached = null
    )
    {
        // The first leg is measured from where the node stands at this call, so moving it before
        // the path begins changes its speed on that leg but not the time. The list is made at once
        // so that the sum and the loop work from the same distances.
        var legs = points
            .Select((point, i) => Vector2.Distance(i == 0 ? node.WorldPosition : points[i - 1], point))
            .ToList();
        var distance = legs.Sum();
        var path = Tween.Sequence(node).AppendCallback(() => reached?.Invoke(0));
        foreach (var (index, leg) in legs.Index())
        {
            // Time goes by length, which keeps the speed even: legs of 3 and 1 over 2 seconds take
            // 1.5 and 0.5. If no leg has any length, the time is split equally, which avoids
            // dividing by zero. With no points the loop does not run, and only the callback for 0
            // remains.
            var share = distance > 0 ? leg / distance : 1f / legs.Count;
            path.Append(node.TweenWorldPosition(points[index], seconds * share).SetEase(Ease.Linear));
            // Appended after its leg, so it runs once the point is reached; each pass captures its
            // own index.
            path.AppendCallback(() => reached?.Invoke(index + 1));
        }
        return path;
    }

    /// <summary>
    /// Adds a parabola to the straight way, 0 at both ends of a hop and the full height in its
    /// middle. With height 40 and two jumps, t = 0.25 is the middle of the first hop and lifts by
    /// 40, while t = 0.5 is a landing and lifts by 0. Fewer than one jump counts as one.
    /// </summary>
    static Func<Vector2, Vector2, float, Vector2> Arcs(float height, int jumps) =>
        (from, to, t) =>
        {
            var hop = Maths.Repeat(t * Math.Max(jumps, 1), 1);
            return Vector2.Lerp(from, to, t) + new Vector2(0, height * 4 * hop * (1 - hop));
        };
}
