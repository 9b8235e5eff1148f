namespace Tessavolant.Engine;

public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}

/// <summary>Something the player did, as a host reports it. Points are screen points: canvas units, y up.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Point) : InputEvent;

    public sealed record PointerPressed(Vector2 Point) : InputEvent;

    public sealed record PointerReleased(Vector2 Point) : InputEvent;

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, Modifiers Modifiers = Modifiers.None) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The input method's unfinished text; empty when it has none.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
