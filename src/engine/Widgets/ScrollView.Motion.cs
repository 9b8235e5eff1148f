namespace Tessavolant.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}

public partial class ScrollView
{
    const float RubberBandFactor = 0.55f;
    const float WheelStep = 160;
    const float WheelEasing = 18;
    const float VelocitySmoothing = 20;
    const float RestingSpeed = 8;
    const float RestingDistance = 0.25f;

    Vector2 velocity;
    Vector2 wheelTravel;
    Vector2 pointerAtDragStart;
    Vector2 contentAtDragStart;
    Vector2 previousPosition;

    public ScrollMovement Movement { get; set; }

    /// <summary>About how many seconds the content takes to spring back from beyond an end.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that gliding content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Multiplies the wheel's travel.</summary>
    public float ScrollSensitivity { get; set; } = 1;
    public bool IsDragging { get; private set; }

    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => velocity = wheelTravel = Vector2.Zero;

    /// <summary>A drag across this view's axis is left to an enclosing view.</summary>
    public virtual bool WantsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return travel.X > travel.Y ? Horizontal : Vertical;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsRunning)
            return;
        StopMovement();
        IsDragging = true;
        // Counted from where the pointer was a frame ago, so that a quick flick loses none of its way.
        pointerAtDragStart = Viewport.ToLocal(Camera.ScreenToWorld(pointer.Position - pointer.Delta));
        contentAtDragStart = previousPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var target = contentAtDragStart + AdjustDragTravel(pointer.PositionIn(Viewport) - pointerAtDragStart) * Axes;
        var overshoot = OvershootAt(target);
        target -= overshoot;
        if (Movement == ScrollMovement.Elastic)
            target += new Vector2(RubberBand(overshoot.X, Viewport.Width), RubberBand(overshoot.Y, Viewport.Height));
        Content.AnchoredPosition += (target - Content.AnchoredPosition) * Axes;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (!Vertical && Pointer.FindHandler<IWheelHandler>(Node.Parent) is { } outer)
        {
            Pointer.Forward<IWheelHandler>(outer, pointer, static (handler, turned) => handler.OnWheel(turned));
            return;
        }
        velocity = Vector2.Zero;
        wheelTravel +=
            (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * pointer.Wheel * WheelStep * ScrollSensitivity;
        wheelTravel -= OvershootAt(Content.AnchoredPosition + wheelTravel);
    }

    /// <summary>How far the content follows a pointer that has travelled so far since the drag began.</summary>
    protected virtual Vector2 AdjustDragTravel(Vector2 travel) => travel;

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    static float RubberBand(float overshoot, float viewSize) =>
        viewSize <= 0
            ? 0
            : (1 - 1 / (Math.Abs(overshoot) * RubberBandFactor / viewSize + 1)) * viewSize * Math.Sign(overshoot);

    /// <summary>How far beyond its ends the content would be at an anchored position.</summary>
    Vector2 OvershootAt(Vector2 position)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        var scrolled = Scrolled - (position - Content.AnchoredPosition);
        return (Vector2.Clamp(scrolled, Vector2.Zero, Range) - scrolled) * Axes;
    }

    void Glide(float delta)
    {
        if (delta <= 0)
            return;
        var position = Content.AnchoredPosition;
        if (IsDragging)
        {
            velocity = Vector2.Lerp(
                velocity,
                (position - previousPosition) / delta,
                Maths.Clamp01(delta * VelocitySmoothing)
            );
            previousPosition = position;
            return;
        }

        var wheelStep = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * (1 - MathF.Exp(-WheelEasing * delta));
        wheelTravel -= wheelStep;
        position += wheelStep;
        var overshoot = OvershootAt(position);
        position = new Vector2(
            GlideAlong(position.X, overshoot.X, ref velocity.X, delta),
            GlideAlong(position.Y, overshoot.Y, ref velocity.Y, delta)
        );
        Content.AnchoredPosition = Movement == ScrollMovement.Clamped ? position - OvershootAt(position) : position;
    }

    float GlideAlong(float position, float overshoot, ref float speed, float delta)
    {
        if (Math.Abs(overshoot) > RestingDistance && Movement == ScrollMovement.Elastic)
            return Maths.SmoothDamp(position, position - overshoot, ref speed, Elasticity, delta);

        speed *= MathF.Pow(DecelerationRate, delta);
        if (!Inertia || Math.Abs(speed) < RestingSpeed)
            speed = 0;
        // Rounding leaves a trace of overshoot that must not keep the screen redrawing.
        return position + speed * delta - (Math.Abs(overshoot) > 0.01f ? overshoot : 0);
    }
}
