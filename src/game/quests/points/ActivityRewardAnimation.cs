/*
 * Animates one chest through four states, each entered by a public method. All of them begin with
 * Reset, which kills the running sequence and restores the resting pose, so states can follow in
 * any order. OpenBox squashes the closed chest, swaps it for the open one in Reveal, announces
 * that through openfinishEvent, and ends in BoxOpened. BoxOpened can also be called directly to
 * show an emptied chest without the animation.
 */
namespace Tessavolant.Quests;

/// <summary>A chest that rests, hops for attention, bursts open, or stands emptied.</summary>
public sealed class ActivityRewardAnimation : View, IReset
{
    const float ChestSize = 132;
    /// <summary>
    /// Shared by the layout, the wobble and Reset, so the chest returns to the same spot after a
    /// hop.
    /// </summary>
    const float RestY = -40.5f;
    const float HopSeconds = 0.1f;
    const float LandSeconds = 0.25f;

    static readonly Color NORMAL_COLOR = Color.Hex("#ffffff");
    static readonly Color OPENED_COLOR = Color.Hex("#272727");

    /// <summary>
    /// Four landings of 0.25 and three hops of 0.1 take 1.3 seconds. The last step is the resting
    /// pose, so the loop restarts without a jump.
    /// </summary>
    static readonly (float Turn, float Y, Vector2 Scale, float Seconds)[] Wobble =
    [
        (-5, RestY, new(1.03f, 0.9f), LandSeconds),
        (0, -36, new(0.9f, 1.05f), HopSeconds),
        (5, RestY, new(1.03f, 0.8f), LandSeconds),
        (4, -35, new(0.9f, 1.02f), HopSeconds),
        (-5, RestY, new(1.02f, 0.9f), LandSeconds),
        (0, -36, new(0.9f, 1.01f), HopSeconds),
        (0, RestY, Vector2.One, LandSeconds),
    ];

    /// <summary>The lid has come up.</summary>
    public readonly EventActionBase openfinishEvent = new();

    /// <summary>
    /// Holds the one sequence that may run. Starting another without killing it would leave two of
    /// them moving the same nodes.
    /// </summary>
    Tween? box_seq;
    Node boxClose = null!,
        boxOpened = null!,
        backLight = null!,
        frontLight = null!,
        boxOpenedTag_obj = null!;
    Image boxOpened_image = null!;
    Label boxOpenedTag_text = null!;
    Particles start_particle = null!;

    /// <summary>
    /// True from OpenBox until the next Reset, which BoxOpened performs when the sequence
    /// completes.
    /// </summary>
    public bool IsOpening { get; private set; }

    public void CantOpen() => Reset();

    public void WaitOpen()
    {
        Reset();
        (backLight.Active, backLight.Alpha, backLight.Scale) = (true, 1, new(1.5f));
        var hops = Tween.Sequence(this);
        // The turn is appended and the move and scale are joined to it, so the three run together
        // and the next step waits for them.
        foreach (var (turn, y, scale, seconds) in Wobble)
            hops.Append(boxClose.TweenRotation(turn, seconds))
                .Join(boxClose.TweenY(y, seconds))
                .Join(boxClose.TweenScale(scale, seconds));
        // The half second of rest makes one round last 1.8 seconds.
        box_seq = hops.AppendInterval(0.5f).SetLoops(Tween.Endless);
    }

    public void OpenBox()
    {
        Reset();
        // Set after Reset, which would clear it again.
        IsOpening = true;
        (frontLight.Scale, frontLight.Alpha) = (Vector2.One, 1);
        (backLight.Scale, backLight.Alpha) = (new(1.7f), 0);
        // Reveal comes after 0.25 and 0.1 seconds, at 0.35. The lights get their starting scale
        // and alpha beforehand but stay inactive until then, and the back light starts clear so
        // that it can fade in while the front one fades out.
        box_seq = Tween
            .Sequence(this)
            .Append(boxClose.TweenScale(new Vector2(1.05f, 0.8f), LandSeconds))
            .Append(boxClose.TweenScale(new Vector2(1, 1.02f), HopSeconds))
            .AppendCallback(Reveal)
            .Append(frontLight.TweenScale(2.3f, 0.5f))
            .Append(frontLight.TweenScale(1.7f, 0.5f))
            .Join(frontLight.TweenAlpha(0, 1.25f))
            .Join(backLight.TweenAlpha(1, 1.25f))
            .AppendInterval(0.5f)
            .Append(backLight.TweenAlpha(0, 0.5f))
            .OnComplete(BoxOpened);
    }

    public void BoxOpened()
    {
        Reset();
        // Follows Reset, which puts the normal colour back and shows the closed chest.
        boxOpened_image.Color = OPENED_COLOR;
        boxClose.Active = false;
        boxOpened.Active = boxOpenedTag_obj.Active = true;
        boxOpenedTag_text.Text = LocalizationHelper.GetUi_TableLocal("quest_got");
    }

    public void Reset()
    {
        // Killed before the pose is restored, so the old sequence cannot move the chest away from
        // it again.
        box_seq?.Kill();
        IsOpening = false;
        start_particle.Stop(clear: true);
        boxOpened_image.Color = NORMAL_COLOR;
        (boxClose.Rotation, boxClose.Scale, boxClose.Position) = (0, Vector2.One, new(0, RestY));
        boxClose.Active = true;
        // The lights are switched off as well, so WaitOpen and Reveal have to turn on those they
        // need.
        boxOpened.Active = boxOpenedTag_obj.Active = backLight.Active = frontLight.Active = false;
    }

    protected override Node Layout()
    {
        // The tint goes on a half-clear copy, so that an emptied chest is dimmed and keeps its drawing.
        var tint = Kit.Picture(out boxOpened_image).Fill();
        (boxOpened_image.Sprite, tint.Alpha) = (Kit.SpriteOf(Emblem.ChestOpen), 0.3f);
        // Children are listed from back to front: the back light lies behind the chests, and the
        // front light, tag and sparkles over them.
        return Kit.Box(
                Light(Theme.Honey).As(out backLight),
                Standing(Emblem.Chest).As(out boxClose),
                Standing(Emblem.ChestOpen).With(tint).As(out boxOpened),
                Light(Color.White).As(out frontLight),
                Kit.Pill(out boxOpenedTag_text, Theme.Leaf)
                    .Pad(10, 0)
                    // The chests stand a little further apart than they are wide, so the tag may overhang to stay at body size.
                    .AtMost(width: ChestSize + 28)
                    .At(Anchor.Center, y: -8)
                    .As(out boxOpenedTag_obj),
                Kit.Sparkles(out start_particle, ChestSize)
            )
            .Sized(ChestSize);
    }

    static Node Light(Color color) =>
        Kit.Icon(Glyph.Rays, ChestSize, color).At(Anchor.Center, y: 20).Spinning(secondsPerTurn: 3).Hidden();

    static Node Standing(Emblem chest)
    {
        // With the pivot at the bottom, squashing and turning happen around the chest's base, so
        // it seems to stay on the ground.
        var node = Kit.Icon(chest, ChestSize).At(Anchor.Center);
        (node.Pivot, node.AnchoredPosition) = (Anchor.Bottom, new(0, RestY));
        return node;
    }

    void Reveal()
    {
        start_particle.Play();
        boxClose.Active = false;
        boxOpened.Active = backLight.Active = frontLight.Active = true;
        // Invoked last, so listeners find the open chest already showing.
        openfinishEvent.Invoke();
    }
}
