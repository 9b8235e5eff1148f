namespace Tessavolant.Engine;

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public static class Input
{
    static readonly Queue<InputEvent> pending = new();
    static readonly List<InputEvent> keyboardEvents = [];

    /// <summary>In screen points: canvas units from the bottom-left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }

    /// <summary>Whether the press began in this frame.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>Whether the press ended in this frame.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>This frame's keys, typed text and compositions, in order.</summary>
    public static IReadOnlyList<InputEvent> KeyboardEvents => keyboardEvents;

    public static bool HasPendingEvents => pending.Count > 0;

    public static bool WasPressed(Key key)
    {
        foreach (var input in keyboardEvents)
            if (input is InputEvent.KeyPressed pressed && pressed.Key == key)
                return true;
        return false;
    }

    /// <summary>Hides a key from the rest of this frame, once something has acted on it.</summary>
    public static void Consume(Key key) =>
        keyboardEvents.RemoveAll(input => input is InputEvent.KeyPressed pressed && pressed.Key == key);

    /// <summary>Queues an event for the coming frames. For hosts, on the main thread.</summary>
    public static void Feed(InputEvent input) => pending.Enqueue(input);

    internal static void BeginFrame()
    {
        var previous = PointerPosition;
        (PointerDown, PointerUp, Wheel) = (false, false, 0);
        keyboardEvents.Clear();
        // A press or release ends the frame's share, so that even the quickest click is seen as both.
        while (!PointerDown && !PointerUp && pending.TryDequeue(out var input))
            Apply(input);
        PointerDelta = PointerDown ? Vector2.Zero : PointerPosition - previous;
    }

    internal static void Reset()
    {
        pending.Clear();
        (PointerPosition, PointerHeld) = (-Vector2.One, false);
        BeginFrame();
    }

    static void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                PointerPosition = moved.Point;
                break;
            case InputEvent.PointerPressed pressed:
                (PointerPosition, PointerDown, PointerHeld) = (pressed.Point, !PointerHeld, true);
                break;
            case InputEvent.PointerReleased released:
                (PointerPosition, PointerUp, PointerHeld) = (released.Point, PointerHeld, false);
                break;
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            default:
                keyboardEvents.Add(input);
                break;
        }
    }
}
