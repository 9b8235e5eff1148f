namespace Tessavolant.UI;

// The carousel places its content itself: it neither glides nor has ends.
public sealed partial class UIInfiniteScrollView
{
    private const float ContentUnitsPerWorldUnit = 170;

    /// <summary>The share of a dragged step from which a release completes the step.</summary>
    private const float ReleaseShare = 0.3f;

    private Vector2 beginDragPos;
    private bool isTouch;

    /// <summary>Whether drags are accepted.</summary>
    public bool canScrol { get; set; }

    /// <summary>Keeps a drag from taking the content further than to the next cell.</summary>
    public bool moveLimit { get; set; }

    private IInfiniteContentPosition contentPos =>
        controlDir == Direction.Horizontal
            ? new HorizontalContentPosition(GetChild(0).Size, Spacing)
            : new VerticalContentPosition(GetChild(0).Size, Spacing);

    private float Spacing => Content.Get<Stack>()?.Spacing ?? 0;

    /// <summary>How far the content is from its rest, positive towards the previous item.</summary>
    private float Offset => Vector2.Dot(Content.Position - RestPosition, contentPos.Backwards);

    public void SetControlActive(bool active) => canScrol = active;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!canScrol || moveing || dataLength == 0)
            return;

        move_seq?.Kill();
        autoMove_seq?.Pause();
        isTouch = true;
        beginDragPos = Camera.ScreenToWorld(pointer.Position - pointer.Delta);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!isTouch)
            return;

        var track = contentPos;
        var travel = Vector2.Dot(pointer.WorldPosition - beginDragPos, track.Backwards) * ContentUnitsPerWorldUnit;
        var movementRange = moveLimit ? Vector2.Distance(basePos_list[0], basePos_list[1]) : float.MaxValue;
        travel = Math.Clamp(travel, -movementRange, movementRange);
        Content.Position = RestPosition + track.Backwards * travel;
        updateType = travel > 0 ? UpdateType.Previous : UpdateType.Next;
        if (Math.Abs(travel) < track.betweenItemsDistance)
        {
            updateContentPos_action?.Invoke(travel / ContentUnitsPerWorldUnit);
            return;
        }

        beginDragPos = pointer.WorldPosition;
        AdvanceIndex();
        if (isTouch)
            FinishStep();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!isTouch)
            return;

        EndTouch();
        if (Math.Abs(Offset) >= ReleaseShare * contentPos.betweenItemsDistance)
        {
            ScrollMove(updateType);
            return;
        }

        updateContentPos_action?.Invoke(0);
        move_seq = Content.TweenPosition(RestPosition, StepSeconds);
    }

    public override void OnWheel(PointerEvent pointer) { }

    protected override void LateUpdate() { }

    private void EndTouch()
    {
        if (isTouch)
            autoMove_seq?.Play();
        isTouch = false;
    }
}
