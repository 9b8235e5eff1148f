namespace Tessavolant.Engine;

/// <summary>Moves one value from where it stands to a goal.</summary>
public sealed class Tween<T>(
    object? target,
    Func<T> get,
    Action<T> set,
    T goal,
    float seconds,
    Func<T, T, float, T> blend
) : Tween(target, seconds)
{
    T start = default!;
    bool hasStart;

    /// <summary>Starts from a given value, which is shown at once.</summary>
    public Tween From(T value)
    {
        (start, hasStart) = (value, true);
        set(value);
        return this;
    }

    private protected override void Capture()
    {
        if (!hasStart)
            start = get();
    }

    private protected override void Seek(float time, bool withCallbacks)
    {
        var progress =
            time < 0 ? 0
            : time >= Duration ? 1
            : time / Duration;
        set(blend(start, goal, Ease.Apply(progress)));
    }
}
