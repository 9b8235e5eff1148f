namespace Tessavolant.Engine;

/// <summary>What a routine yields in order to wait. Every wait lasts at least until the next frame.</summary>
public sealed class Wait
{
    /// <summary>Resumes in this same frame, after tweens and layout.</summary>
    public static readonly Wait EndOfFrame = new();

    Wait() { }

    internal float GameSeconds { get; private init; }
    internal float ClockSeconds { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    public static Wait RealSeconds(float seconds) => new() { ClockSeconds = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

/// <summary>Something under way that a routine can yield in order to wait for its end.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
