using System.Collections;

namespace Tessavolant.Engine;

/// <summary>
/// An iterator that is resumed frame by frame. It yields null for the next frame, a <see cref="Wait"/>, another
/// iterator to run in its place, or a routine, tween or task to wait for.
/// </summary>
public sealed class Routine : IWaitable
{
    static readonly List<Routine> running = [];

    readonly Stack<IEnumerator> iterators = new();
    object? awaited;
    double dueInGame,
        dueOnClock;
    long lastFrame;
    bool isStepping;

    internal Routine(IEnumerator iterator)
    {
        Source = iterator;
        iterators.Push(iterator);
    }

    /// <summary>True once the routine has finished, been stopped or thrown.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator Source { get; }

    /// <summary>Ends the routine and runs its finally blocks. A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        while (!isStepping && iterators.TryPop(out var iterator))
            Log.Guard(iterator, static ended => (ended as IDisposable)?.Dispose());
    }

    internal static void ResumeAll() => Resume(static routine => routine.IsReady());

    internal static void ResumeAtEndOfFrame()
    {
        Resume(static routine => routine.awaited == Wait.EndOfFrame);
        running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => running.Clear();

    internal void Begin()
    {
        running.Add(this);
        Step(static _ => true);
    }

    static void Resume(Func<Routine, bool> isDue)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (!running[i].IsDone)
                running[i].Step(isDue);
    }

    bool IsReady() =>
        lastFrame != Time.FrameCount
        && awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => wait != Wait.EndOfFrame && Time.Elapsed >= dueInGame && Time.RealElapsed >= dueOnClock,
            IWaitable other => other.IsDone,
            Task task => task.IsCompleted,
            _ => true,
        };

    void Step(Func<Routine, bool> isDue)
    {
        isStepping = true;
        try
        {
            if (isDue(this))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsDone = true;
        }
        isStepping = false;
        if (IsDone)
            Stop();
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            var iterator = iterators.Peek();
            if (!iterator.MoveNext())
            {
                iterators.Pop();
                IsDone |= iterators.Count == 0;
            }
            else if (iterator.Current is IEnumerator nested)
                iterators.Push(nested);
            else
            {
                Await(iterator.Current);
                return;
            }
        }
    }

    void Await(object? yielded)
    {
        awaited = yielded;
        lastFrame = Time.FrameCount;
        if (yielded is Wait wait)
            (dueInGame, dueOnClock) = (Time.Elapsed + wait.GameSeconds, Time.RealElapsed + wait.ClockSeconds);
    }
}
