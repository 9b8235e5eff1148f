namespace Tessavolant.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. A new tween plays by itself, reads its start value when it starts, goes on while its target is
/// hidden, and dies with its target.
/// </summary>
public abstract partial class Tween : IWaitable
{
    public const int Endless = -1;

    // Any negative time means "not begun", which differs from time 0 for whatever takes no time.
    private protected const float BeforeStart = -1;

    Action? started,
        updated,
        completed;
    LoopType loopType;
    int loops = 1,
        cycle;
    float delay;
    bool hasCaptured,
        keepsAlive;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, MathF.Max(duration, 0));
        List(this);
    }

    /// <summary>What the tween acts on; tweens can be killed or completed by it.</summary>
    public object? Target { get; private set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds from start to end, with the delay and all loops.</summary>
    public float Length => loops == Endless ? float.PositiveInfinity : delay + Duration * loops;
    public float Elapsed => MathF.Max(position, 0);
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsDone => IsComplete || IsKilled;
    public bool IsPlaying => !IsDone && !IsPaused;

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    float position = BeforeStart;

    /// <summary>The default is <see cref="Ease.OutQuad"/>; a sequence leaves easing to its members.</summary>
    public Tween SetEase(Ease ease) => With(Ease = ease);

    public Tween SetDelay(float seconds) => With(delay = MathF.Max(seconds, 0));

    public Tween SetLoops(int count, LoopType type = LoopType.Restart) =>
        With((loops, loopType) = (count < 0 ? Endless : Math.Max(count, 1), type));

    public Tween SetTarget(object? target) => With(Target = target);

    /// <summary>Lets the tween be restarted or rewound after its end.</summary>
    public Tween KeepAlive() => With(keepsAlive = true);

    public Tween OnStart(Action? callback) => With(started = callback);

    public Tween OnUpdate(Action? callback) => With(updated = callback);

    /// <summary>Replaces the callback that runs at the end. It runs even when the duration is 0, but not after a kill.</summary>
    public Tween OnComplete(Action? callback) => With(completed = callback);

    public Tween Pause() => With(IsPaused = true);

    public Tween Play()
    {
        IsPaused = false;
        List(this);
        return this;
    }

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind()
    {
        if (!IsKilled)
            GoTo(BeforeStart, withCallbacks: false);
        Pause();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Leaps to the end and runs the tween's own end callback. An endless tween is left playing.</summary>
    /// <param name="withInnerCallbacks">Whether the callbacks still ahead within a sequence run too.</param>
    public void Complete(bool withInnerCallbacks = true)
    {
        if (!IsDone && float.IsFinite(Length))
            PlayTo(Length, withInnerCallbacks);
    }

    /// <summary>Stops the tween for good: where it is, or at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete(withInnerCallbacks: false);
        IsKilled = true;
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Capture() { }

    /// <summary>Shows a time within one loop.</summary>
    private protected abstract void Seek(float time, bool withCallbacks);

    /// <summary>Moves to a time of the whole length, either way, and says whether that reached the end.</summary>
    internal bool GoTo(float time, bool withCallbacks)
    {
        var wasComplete = IsComplete;
        var wasWaiting = position < delay;
        position = MathF.Min(time, Length);
        if (IsKilled || (wasComplete && time >= Length) || (wasWaiting && position < delay))
            return false;
        IsComplete = false;
        if (!hasCaptured)
            Capture();
        hasCaptured = true;
        if (wasWaiting && withCallbacks)
            Log.Guard(started);

        Show(position - delay, withCallbacks);
        if (withCallbacks)
            Log.Guard(updated);
        // A callback may have killed, restarted or completed the tween meanwhile.
        if (IsDone || position < Length)
            return false;
        return IsComplete = true;
    }

    internal void RaiseCompleted() => Log.Guard(completed);

    void Show(float time, bool withCallbacks)
    {
        var isAtEnd = position >= Length;
        var wanted =
            isAtEnd ? loops - 1
            : time < 0 || Duration <= 0 ? 0
            : (int)(time / Duration);
        for (; cycle < wanted && !IsKilled; cycle++)
        {
            Seek(IsGoingBack ? BeforeStart : Duration, withCallbacks);
            if (loopType == LoopType.Restart)
                Seek(BeforeStart, withCallbacks: false);
        }
        cycle = wanted;
        var within =
            isAtEnd ? Duration
            : time < 0 ? BeforeStart
            : MathF.Max(time - cycle * Duration, 0);
        if (!IsKilled)
            Seek(IsGoingBack ? Duration - within : within, withCallbacks);
    }

    bool IsGoingBack => loopType == LoopType.Yoyo && cycle % 2 == 1;

    void PlayTo(float time, bool withCallbacks)
    {
        if (!GoTo(time, withCallbacks))
            return;
        IsKilled = !keepsAlive;
        RaiseCompleted();
    }

    Tween With<T>(T _) => this;
}
