namespace Tessavolant.Engine;

/// <summary>The frame clock, the wall clock and main-thread timers.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // After a stall the game goes on from where it was rather than leaping ahead.
    const float LongestDelta = 1 / 3f;

    static readonly PriorityQueue<Delayed, (double Due, long Number)> timers = new();
    static long timersMade;

    /// <summary>Game seconds since the previous frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Seconds since the start, stalls included.</summary>
    public static double RealElapsed { get; private set; }
    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => App.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The wall time in <see cref="Zone"/>, of unspecified kind.</summary>
    public static DateTime LocalNow => App.Host.Clock.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => App.Host.Clock.LocalTimeZone;

    /// <summary>What the player's clock shows at a UTC time.</summary>
    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Zone);

    /// <summary>Runs an action after some real seconds, in a later frame, whatever becomes of the caller.</summary>
    public static Delayed After(float seconds, Action action)
    {
        var timer = new Delayed(action);
        timers.Enqueue(timer, (RealElapsed + Math.Max(seconds, 1e-6), timersMade++));
        return timer;
    }

    /// <summary>A task that ends on the main thread. A delay of 0 has already ended.</summary>
    public static Task Delay(int milliseconds)
    {
        if (milliseconds <= 0)
            return Task.CompletedTask;
        var done = new TaskCompletionSource();
        After(milliseconds / 1000f, done.SetResult);
        return done.Task;
    }

    internal static void Advance(float seconds)
    {
        Delta = MathF.Min(seconds, LongestDelta);
        Elapsed += Delta;
        RealElapsed += seconds;
        FrameCount++;
    }

    internal static void RunTimers()
    {
        while (timers.TryPeek(out _, out var next) && next.Due <= RealElapsed)
            timers.Dequeue().Run();
    }

    internal static void Reset()
    {
        timers.Clear();
        (Delta, Elapsed, RealElapsed, FrameCount) = (0, 0, 0, 0);
    }
}

/// <summary>An action that waits for its time.</summary>
public sealed class Delayed(Action action)
{
    public bool IsPending { get; private set; } = true;

    public void Cancel() => IsPending = false;

    internal void Run()
    {
        if (!IsPending)
            return;
        IsPending = false;
        Log.Guard(action);
    }
}
