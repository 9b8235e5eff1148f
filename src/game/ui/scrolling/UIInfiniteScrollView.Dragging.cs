/*
 * Handles drags on the carousel. OnBeginDrag accepts the touch and pauses the automatic steps,
 * OnDrag places the content and advances one item whenever a full step is covered, and OnEndDrag
 * either completes the step through ScrollMove or springs back to rest. isTouch gates the later
 * two, and EndTouch, also reached through StopMoving, clears it when the carousel is refilled or
 * cleared during a drag.
 */
namespace Tessavolant.UI;

// The carousel places its content itself: it neither glides nor has ends.
public sealed partial class UIInfiniteScrollView
{
    private const float ContentUnitsPerWorldUnit = 170;

    /// <summary>The share of a dragged step from which a release completes the step.</summary>
    private const float ReleaseShare = 0.3f;

    private IInfiniteContentPosition? contentPos;
    private Vector2 beginDragPos;
    private bool isTouch;

    /// <summary>Whether drags are accepted.</summary>
    public bool canScrol { get; set; }

    /// <summary>Keeps a drag from taking the content further than to the next cell.</summary>
    public bool moveLimit { get; set; }

    public void SetControlActive(bool active) => canScrol = active;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!canScrol || moveing || dataLength == 0)
            return;

        // moveing is false during a spring back, so that tween may still be running and would pull
        // against the drag.
        move_seq?.Kill();
        autoMove_seq?.Pause();
        isTouch = true;
        contentPos = NewContentPosition();
        contentPos.StartMove(Content.Position - RestPosition);
        // Steps back by the first delta, so that the motion which began the drag counts too.
        beginDragPos = Camera.ScreenToWorld(pointer.Position - pointer.Delta);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!isTouch || contentPos is null)
            return;

        var movementRange = new Vector2(
            moveLimit ? Vector2.Distance(basePos_list[0], basePos_list[1]) : float.MaxValue
        );
        var travel = (pointer.WorldPosition - beginDragPos) * ContentUnitsPerWorldUnit;
        contentPos.SetPosition(Vector2.Clamp(travel, -movementRange, movementRange));
        Content.Position = RestPosition + contentPos.currentContentPos;
        // Set before AdvanceIndex and FinishStep, which take their direction from it.
        updateType = contentPos.GetUpdateType();
        contentPos.SetMoveDistance(contentPos.currentContentPos);
        if (contentPos.moveDistance < contentPos.betweenItemsDistance)
        {
            updateContentPos_action?.Invoke(contentPos.offsetDistance / ContentUnitsPerWorldUnit);
            return;
        }

        // FinishStep puts the content back at rest, so measuring restarts from zero and from this
        // pointer position; one long drag can thus make several steps.
        contentPos.StartMove(Vector2.Zero);
        beginDragPos = pointer.WorldPosition;
        AdvanceIndex();
        // The owner may have refilled the carousel on hearing of the step.
        if (isTouch)
            FinishStep();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!isTouch || contentPos is null)
            return;

        EndTouch();
        // With 200 between items, a release at 70 completes the step and one at 50 springs back.
        if (Math.Abs(contentPos.offsetDistance) >= ReleaseShare * contentPos.betweenItemsDistance)
        {
            ScrollMove(updateType);
            return;
        }

        updateContentPos_action?.Invoke(0);
        move_seq = Content.TweenPosition(RestPosition, StepSeconds);
    }

    public override void OnWheel(PointerEvent pointer) { }

    protected override void LateUpdate() { }

    private IInfiniteContentPosition NewContentPosition()
    {
        var spacing = Content.Get<Stack>()?.Spacing ?? 0;
        // Any direction but Horizontal, None included, is treated as vertical.
        return controlDir == Direction.Horizontal
            ? new HorizontalContentPosition(GetChild(0), spacing)
            : new VerticalContentPosition(GetChild(0), spacing);
    }

    private void EndTouch()
    {
        // Resumes the automatic steps only if a touch had paused them.
        if (isTouch)
            autoMove_seq?.Play();
        isTouch = false;
    }
}
