namespace Tessavolant.Drive;

public sealed partial class Player
{
    const float ReachSeconds = 8;
    const float DragSeconds = 0.3f;
    const float StillDistance = 0.5f;

    /// <summary>
    /// Taps once the target is shown, still, uncovered, enabled and unlocked, scrolling to it if need be. Fails, saying
    /// which of these it is not, if that does not come about.
    /// </summary>
    public void Tap(Target target) => TapAt(Reach(target));

    /// <summary>Waits for a panel and taps a part of it: <c>Tap&lt;Popup_Mail&gt;(mail => mail.receiveAllBtn)</c>.</summary>
    public void Tap<TPanel>(Func<TPanel, Target> part)
        where TPanel : GamePanel => Tap(part(WaitFor<TPanel>()));

    public void TapText(string text) => Tap(Target.Text(text));

    /// <summary>Taps where the target is, whatever covers or locks it: for showing that nothing happens.</summary>
    public void TapAnyway(Target target) => TapAt(Sight.CentreOf(Find(target)));

    /// <summary>Taps a screen point: canvas units from the bottom-left corner.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Hold(Target target, float seconds)
    {
        Press(Reach(target));
        Wait(seconds);
        Release();
    }

    /// <summary>Drags from the target by a distance in canvas units, y up.</summary>
    public void Drag(Target target, Vector2 distance, float seconds = DragSeconds)
    {
        var from = Reach(target);
        Drag(from, from + distance, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Turns the wheel over the target. Positive notches are away from the player.</summary>
    public void Wheel(Target target, float notches) => WheelAt(Sight.CentreOf(Find(target)), notches);

    public void WheelAt(Vector2 point, float notches)
    {
        Send(new InputEvent.PointerMoved(point));
        Send(new InputEvent.WheelTurned(notches));
    }

    public void Press(Vector2 point)
    {
        Send(new InputEvent.PointerMoved(point));
        Send(new InputEvent.PointerPressed(point));
    }

    public void MoveTo(Vector2 point, float seconds = DragSeconds)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, (int)(seconds / HeadlessHost.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            Send(new InputEvent.PointerMoved(Vector2.Lerp(from, point, (float)frame / frames)));
    }

    public void Release() => Send(new InputEvent.PointerReleased(Input.PointerPosition));

    /// <summary>Taps a text field and replaces what it holds.</summary>
    public void Type(Target field, string text)
    {
        Tap(field);
        PressKey(Key.A, Modifiers.Control);
        PressKey(Key.Backspace);
        Type(text);
    }

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    public void PressKey(Key key, Modifiers modifiers = Modifiers.None) =>
        Send(new InputEvent.KeyPressed(key, modifiers));

    /// <summary>Presses the back key once things have settled, and waits for what follows.</summary>
    public void Back()
    {
        Settle();
        PressKey(Key.Escape);
        Settle();
    }

    /// <summary>Whether a tap would reach the target at this very moment.</summary>
    public bool CanTap(Target target) => target.Find().Any(node => Aim(node).Obstacle is null);

    /// <summary>Waits for the target to exist and gives its node.</summary>
    public Node Find(Target target)
    {
        WaitUntil(() => target.Find().Any(), ReachSeconds, target.Description);
        return target.Find().First();
    }

    void Send(InputEvent input)
    {
        Input.Feed(input);
        Step();
    }

    Vector2 Reach(Target target)
    {
        (Vector2 Point, string? Obstacle) aim = default;
        Vector2? previous = null;
        bool IsWithinReach()
        {
            aim = AimAtBest([.. target.Find()]);
            var isStill = previous is { } before && Vector2.Distance(before, aim.Point) < StillDistance;
            previous = aim.Obstacle is null ? aim.Point : null;
            return isStill && aim.Obstacle is null;
        }

        // Something that never stands still is tapped on the move.
        return TryWaitUntil(IsWithinReach, ReachSeconds) || aim.Obstacle is null
            ? aim.Point
            : throw new JourneyFailure($"Cannot reach {target.Description}. {aim.Obstacle}");
    }

    static (Vector2 Point, string? Obstacle) AimAtBest(List<Node> candidates)
    {
        if (candidates.Count == 0)
            return (default, "Nothing like it is shown.");
        foreach (var aim in candidates.Select(Aim).Where(aim => aim.Obstacle is null))
            return aim;
        ScrollIntoView(candidates[0]);
        return Aim(candidates[0]);
    }

    static (Vector2 Point, string? Obstacle) Aim(Node node)
    {
        var aim = Sight.Aim(node);
        if (aim.Obstacle is not null || Stage.Pick(Camera.ScreenToWorld(aim.Point)) is not { } hit)
            return aim;
        var refusal = Sight.ControlOf(hit.Node)?.Get<Selectable>() switch
        {
            { Interactable: false } => "It is disabled.",
            UIButton when Sight.Lock is { } reason => reason,
            _ when Sight.HasGame && GameManager.inst.btnLock => "Input is locked by the button lock.",
            _ when Sight.HasGame && PanelManager.inst.IsBusy => "A panel is still coming or going.",
            _ => null,
        };
        return (aim.Point, refusal);
    }

    static void ScrollIntoView(Node node)
    {
        for (var view = node.Parent?.GetInParent<ScrollView>(); view is not null; )
        {
            var window = view.Viewport.WorldRect;
            if (node.IsWithin(view.Content) && window.Width > 0 && !window.Contains(node.WorldRect.Center))
            {
                var distance = view.Viewport.ToLocal(node.WorldRect.Center) - view.Viewport.Rect.Center;
                var position = view.NormalizedPosition + distance / Vector2.Max(view.Range, Vector2.One);
                view.StopMovement();
                view.NormalizedPosition = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
            }
            view = view.Node.Parent?.GetInParent<ScrollView>();
        }
    }
}
