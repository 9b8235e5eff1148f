using System.Runtime.InteropServices;

namespace Tessavolant.Cafe;

/// <summary>
/// Floats over a character's head, never mirrored and of one size on the screen at any zoom. As a drag handler, it keeps
/// a pan that starts on it from ending in a click.
/// </summary>
/// <remarks>
/// Bubbles do not cover each other. Where two would meet, a bubble that can slide along its tail moves aside; where that
/// is not enough, the one over the person further back rises above the other, as the heads themselves do. A bubble that
/// asks for a tap keeps its place by its person's head, and chatter makes way for it. None covers a station's signs. All
/// settle back when the way is clear.
/// </remarks>
public abstract class Bubble : View, IDragHandler
{
    /// <summary>Screen units between two bubbles that have been moved apart.</summary>
    const float Spacing = 6;

    /// <summary>How quickly a bubble glides to its new place, as a share of the way each second.</summary>
    const float Glide = 12;

    /// <summary>Nearer than this to its place, in screen units, a bubble stops there.</summary>
    const float Settled = 0.5f;

    static readonly List<Bubble> shown = [];

    /// <summary>Where the stations' signs and the bubbles placed so far are on the screen, in the frame being arranged.</summary>
    static readonly List<(float Left, float Right, float Bottom, float Top)> taken = [];

    /// <summary>Those of <see cref="taken"/>, in their order, that the bubble being placed and those after it may meet.</summary>
    static readonly List<(float Left, float Right, float Bottom, float Top)> near = [];

    /// <summary>Those of <see cref="near"/> that a bubble being lifted may meet.</summary>
    static readonly List<(float Left, float Right, float Bottom, float Top)> inTheWay = [];

    // Those that keep their places come first, then the lower tips, then those further left, then the older bubbles.
    static int InPlacingOrder(Bubble one, Bubble other)
    {
        var order = one.givesWay.CompareTo(other.givesWay);
        if (order == 0)
            order = one.tip.Y.CompareTo(other.tip.Y);
        if (order == 0)
            order = one.tip.X.CompareTo(other.tip.X);
        return order != 0 ? order : one.number.CompareTo(other.number);
    }

    static long arrangedFrame = -1;
    static int made;

    /// <summary>Settles ties between bubbles whose tips are level, so that they keep their places from frame to frame.</summary>
    readonly int number = made++;

    /// <summary>Where the tip is on the screen in the frame being arranged, and whether the bubble then makes way.</summary>
    Vector2 tip;

    bool givesWay;

    /// <summary>Where the bubble is and where it is going, in screen units from its own place over the tip.</summary>
    Vector2 offset,
        target;

    /// <summary>Whether it has a place since it was last shown, so that it appears there rather than gliding there.</summary>
    bool isPlaced;

    /// <summary>What must not be covered, once the bubble has come to rest.</summary>
    internal abstract Node Shape { get; }

    /// <summary>Whether the bubble has reached its place and its full size.</summary>
    internal bool IsAtRest => isPlaced && offset == target && Shape.Parent?.Scale == Vector2.One;

    /// <summary>A tree whose origin is the tip of the bubble's tail. All bubbles are drawn under the lobby.</summary>
    protected static Node OverHead(int order, Node content) =>
        new Node { Position = new(0, Figures.Height) }
            .Having(new Canvas { SortingLayer = SortingLayers.UI, SortingOrder = order })
            .With(content)
            .Hidden();

    /// <summary>
    /// The size on the screen of what shows above the tip; how far it is moved sideways when it has the screen to itself;
    /// and how far either way it may slide while its tail still points at the tip.
    /// </summary>
    protected abstract (Vector2 Size, float Sideways, float Slack) Footprint(float tipX);

    /// <summary>Whether the bubble makes way for those that keep their places.</summary>
    protected virtual bool GivesWay => false;

    /// <summary>Shows the bubble moved so far from its own place, in screen units: the whole of it has risen, and what
    /// can slide along the tail has slid.</summary>
    protected virtual void Follow(Vector2 offset) { }

    protected override void OnEnable()
    {
        shown.Add(this);
        isPlaced = false;
    }

    protected override void OnDisable()
    {
        shown.Remove(this);
        offset = target = Vector2.Zero;
    }

    /// <summary>The size in the world of a unit of the screen, which is a bubble's scale.</summary>
    protected static float ScreenUnit => 2 * CameraHelper.cam.Size / Stage.Height;

    protected override void LateUpdate()
    {
        // As setting the world scale would, with the scale above the bubble looked up once.
        var (unit, above) = (ScreenUnit, Node.Parent!.WorldScale);
        if (above is { X: not 0, Y: not 0 })
            Node.Scale = new Vector2(unit) / above;
        if (arrangedFrame != Time.FrameCount)
        {
            arrangedFrame = Time.FrameCount;
            Arrange();
        }
        Move(unit, above.Y);
    }

    /// <summary>The tip of the tail on the screen, where it is when the bubble has not risen.</summary>
    Vector2 Tip => Camera.WorldToScreen(Node.Parent!.ToWorld(new(0, Figures.Height)));

    // The signs first, then the bubbles nearest first, from the bottom of the screen up, and those that make way after
    // all the others: each bubble takes the lowest place where it meets nothing already placed.
    static void Arrange()
    {
        taken.Clear();
        foreach (var overlay in StationOverlay.Shown)
        foreach (var sign in overlay.KeptClear)
            if (sign.ActiveInTree)
                taken.Add(OnScreen(sign.WorldRect));

        foreach (var bubble in shown)
            (bubble.tip, bubble.givesWay) = (bubble.Tip, bubble.GivesWay);
        SortInPlacingOrder();
        bool? placing = null;
        foreach (var bubble in shown)
        {
            var beginsGroup = bubble.givesWay != placing;
            if (beginsGroup)
            {
                placing = bubble.givesWay;
                near.Clear();
                near.AddRange(taken);
            }
            var placed = bubble.Place(leavesBehind: !beginsGroup);
            taken.Add(placed);
            near.Add(placed);
        }
    }

    // The bubbles keep their order from one frame to the next but for a few that have passed each other, so they are
    // put in order one by one rather than sorted afresh. No two are alike in the order, so it comes out the same.
    static void SortInPlacingOrder()
    {
        // Moved through a span, since storing into the list checks the type of each bubble stored.
        var bubbles = CollectionsMarshal.AsSpan(shown);
        for (var next = 1; next < bubbles.Length; next++)
        {
            var bubble = bubbles[next];
            if (InPlacingOrder(bubbles[next - 1], bubble) <= 0)
                continue;

            var at = next;
            for (; at > 0 && InPlacingOrder(bubbles[at - 1], bubble) > 0; at--)
                bubbles[at] = bubbles[at - 1];
            bubbles[at] = bubble;
        }
    }

    /// <summary>
    /// Whether a bubble whose tip is here, or higher, can still meet what has been placed: not if that lies wholly below
    /// the tip. Within those that keep their places, and within those that make way, each bubble's tip is no lower than
    /// the last.
    /// </summary>
    static bool IsAhead((float Left, float Right, float Bottom, float Top) placed, float tipY) =>
        tipY < placed.Top + Spacing || !(placed.Top < tipY - Spacing);

    static (float Left, float Right, float Bottom, float Top) OnScreen(Rect world)
    {
        var (min, max) = (Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));
        return (min.X, max.X, min.Y, max.Y);
    }

    /// <summary>Finds a place clear of what has been placed, and tells where that is on the screen.</summary>
    /// <param name="leavesBehind">Whether to let go first of what the bubble and those after it cannot meet.</param>
    (float Left, float Right, float Bottom, float Top) Place(bool leavesBehind)
    {
        var (size, sideways, slack) = Footprint(tip.X);
        var (bestSideways, bestLift) = (sideways, Lift(sideways, size, leavesBehind));
        var placed = CollectionsMarshal.AsSpan(near);
        for (var other = 0; other < placed.Length && bestLift > 0; other++)
        {
            var (left, right, bottom, top) = placed[other];
            if (bottom > tip.Y + size.Y + Spacing || top < tip.Y - Spacing)
                continue;

            // Just beside the other bubble, on either side.
            foreach (var aside in (ReadOnlySpan<float>)[left - Spacing - size.X / 2, right + Spacing + size.X / 2])
            {
                var shift = aside - tip.X;
                if (MathF.Abs(shift) > slack || !FitsOnScreen(aside, size.X))
                    continue;
                var lift = Lift(shift, size, beyond: bestLift);
                if (
                    lift < bestLift
                    || lift == bestLift && MathF.Abs(shift - sideways) < MathF.Abs(bestSideways - sideways)
                )
                    (bestSideways, bestLift) = (shift, lift);
            }
        }
        target = new(bestSideways, bestLift);
        var middle = tip.X + bestSideways;
        return (middle - size.X / 2, middle + size.X / 2, tip.Y + bestLift, tip.Y + bestLift + size.Y);
    }

    /// <summary>How far the bubble has to rise, moved so far sideways, to meet nothing placed before it.</summary>
    /// <param name="leavesBehind">
    /// Whether to let go, in the same look at what has been placed, of what lies wholly below the tip; none of that is
    /// in the bubble's way.
    /// </param>
    /// <param name="beyond">
    /// A lift that is of no use to the caller: once the bubble has to rise further than this, how much further does not
    /// matter, and a lift beyond it is told at once.
    /// </param>
    float Lift(float sideways, Vector2 size, bool leavesBehind = false, float beyond = float.PositiveInfinity)
    {
        var (left, right) = (tip.X + sideways - size.X / 2, tip.X + sideways + size.X / 2);
        var bottom = tip.Y;

        // The bubble only rises, so what lies beside it or below it now never meets it. Read in place, as a crowd's
        // bubbles each look at most of the others.
        inTheWay.Clear();
        var placed = CollectionsMarshal.AsSpan(near);
        var kept = 0;
        for (var at = 0; at < placed.Length; at++)
        {
            var other = placed[at];
            if (leavesBehind)
            {
                if (!IsAhead(other, bottom))
                    continue;
                placed[kept++] = other;
            }
            if (left < other.Right + Spacing && other.Left < right + Spacing && bottom < other.Top + Spacing)
                inTheWay.Add(other);
        }
        if (leavesBehind)
            CollectionsMarshal.SetCount(near, kept);

        // The bubble only rises, so one that has risen beyond what is of use stays beyond it.
        var inTheWayNow = CollectionsMarshal.AsSpan(inTheWay);
        for (var moved = true; moved; )
        {
            moved = false;
            foreach (var (_, _, otherBottom, otherTop) in inTheWayNow)
            {
                var meets = bottom < otherTop + Spacing && otherBottom < bottom + size.Y + Spacing;
                if (!meets)
                    continue;
                (bottom, moved) = (otherTop + Spacing, true);
                if (bottom - tip.Y > beyond)
                    return bottom - tip.Y;
            }
        }
        return bottom - tip.Y;
    }

    static bool FitsOnScreen(float middle, float width) =>
        middle - width / 2 >= Theme.Gap && middle + width / 2 <= Stage.Width - Theme.Gap;

    void Move(float unit, float scaleAbove)
    {
        offset =
            !isPlaced || Vector2.Distance(offset, target) < Settled
                ? target
                : offset + (target - offset) * MathF.Min(1, Glide * Time.Delta);
        isPlaced = true;
        Node.Position = new(0, Figures.Height + offset.Y * unit / scaleAbove);
        Follow(offset);
    }
}
