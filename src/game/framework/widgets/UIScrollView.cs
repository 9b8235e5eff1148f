namespace GameFrameWork;

/// <summary>A scroll view that can bring a child of its content to the middle, and share its drags with an outer view.</summary>
public class UIScrollView : ScrollView
{
    public readonly EventActionBase moveStartEvent = new(),
        moveFinishEvent = new();

    /// <summary>An enclosing view that gets this one's drags and wheel turns as well.</summary>
    public Node? parentContent;

    Tween? moveSeq;
    bool registered;

    public bool active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>Only the first registration counts.</summary>
    public void RegisterScrollView(Action? startEvent = null, Action? finishEvent = null)
    {
        if (registered)
            return;
        registered = true;
        moveStartEvent.Events += startEvent;
        moveFinishEvent.Events += finishEvent;
    }

    /// <summary>Both events are raised in a later frame, even when the duration is 0 or nothing has to move.</summary>
    public void MoveTo(int childIndex, float duration, Ease ease = Ease.Linear) =>
        MoveAnimation(GetChild(childIndex), duration, ease);

    /// <inheritdoc cref="MoveTo(int, float, Ease)"/>
    public void MoveTo(string childName, float duration, Ease ease = Ease.Linear) =>
        MoveAnimation(GetChild(childName), duration, ease);

    /// <summary>Like <see cref="MoveTo(int, float, Ease)"/>, but lines the child's top up with the view's, less a margin.</summary>
    public void MoveToTop(int childIndex, float duration, float margin = 0, Ease ease = Ease.Linear) =>
        MoveAnimation(GetChild(childIndex), duration, ease, margin);

    /// <summary>How long the content is from a child's top to its own end, with the layout brought up to date.</summary>
    public float LengthFromTopOf(int childIndex)
    {
        SettleLayout();
        var child = GetChild(childIndex);
        return Content.Height + child.Position.Y + child.Rect.Top;
    }

    public void SetPositionToChildPosition(int childIndex) =>
        NormalizedPosition = GetChildNormalizedPosition(childIndex);

    public void SetPositionToChildPosition(string childName) =>
        NormalizedPosition = GetChildNormalizedPosition(childName);

    public Vector2 GetChildNormalizedPosition(int childIndex) => GetNormalizedPosition(GetChild(childIndex));

    public Vector2 GetChildNormalizedPosition(string childName) => GetNormalizedPosition(GetChild(childName));

    public Node GetChild(int index) => Content.Children[index];

    public Node GetChild(string name) =>
        Content.Find(name) ?? throw new ArgumentException($"{Content} has no child {name}.");

    /// <summary>Whether the position still differs from the given one on both axes, to two decimals.</summary>
    public bool CheckEnd(float x, float y) =>
        Utility.LoadRoundValue(HorizontalPosition - x, 2) != 0 && Utility.LoadRoundValue(VerticalPosition - y, 2) != 0;

    public override bool WantsDrag(PointerEvent pointer) => parentContent is not null || base.WantsDrag(pointer);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Pointer.Forward<IDragHandler>(parentContent, pointer, static (outer, drag) => outer.OnBeginDrag(drag));
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        Pointer.Forward<IDragHandler>(parentContent, pointer, static (outer, drag) => outer.OnDrag(drag));
        base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        Pointer.Forward<IDragHandler>(parentContent, pointer, static (outer, drag) => outer.OnEndDrag(drag));
        base.OnEndDrag(pointer);
    }

    public override void OnWheel(PointerEvent pointer)
    {
        Pointer.Forward<IWheelHandler>(parentContent, pointer, static (outer, turn) => outer.OnWheel(turn));
        base.OnWheel(pointer);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        moveSeq?.Kill();
    }

    /// <param name="topMargin">Null to centre the child; otherwise how far below the view's top its top should be.</param>
    Vector2 GetNormalizedPosition(Node child, float? topMargin = null)
    {
        SettleLayout();
        // Worked out within the view, because a panel that is hidden or popping has no usable scale in the world.
        var childCentre = Content.Position + (child.Position + child.Rect.Center * child.Scale) * Content.Scale;
        var offset = Viewport.Rect.Center - childCentre;
        if (topMargin is { } margin)
        {
            var childTop = childCentre.Y + child.Rect.Height / 2 * Math.Abs(child.Scale.Y * Content.Scale.Y);
            offset.Y = Viewport.Rect.Max.Y - margin - childTop;
        }
        var position = NormalizedPosition;
        for (var axis = 0; axis < 2; axis++)
            if (Range[axis] > 0)
                position[axis] = Maths.Clamp01(position[axis] - offset[axis] / Range[axis]);
        return position;
    }

    void MoveAnimation(Node child, float duration, Ease ease, float? topMargin = null)
    {
        var target = GetNormalizedPosition(child, topMargin);
        if (duration <= 0)
            NormalizedPosition = target;
        moveSeq = Tween
            .Sequence(this)
            .AppendCallback(moveStartEvent.Invoke)
            .Append(
                Tween
                    .Value(() => NormalizedPosition, position => NormalizedPosition = position, target, duration)
                    .SetEase(ease)
            )
            .AppendCallback(moveFinishEvent.Invoke);
    }
}
