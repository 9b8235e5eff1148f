using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tessavolant.Engine;

/// <summary>
/// Runs work that only prepares what a later frame shows, such as decoding a picture, on a few threads of its own that
/// give way to those that draw the frame. A software driver draws each frame on every core at once and waits for the
/// last of them, so a decoding that held one of those cores made the whole frame wait for it.
/// </summary>
public sealed unsafe class GivingWay : TaskScheduler
{
    // The least share of a core that such a thread keeps while the frame's threads want it too: a tenth.
    const int Nice = 10;
    const int PriorityOfProcess = 0;

    readonly BlockingCollection<Task> queue = [];
    readonly int threads;

    [ThreadStatic]
    static bool isOwnThread;

    /// <param name="name">The threads' name.</param>
    /// <param name="threads">How many run at once.</param>
    public GivingWay(string name, int threads)
    {
        this.threads = threads;
        for (var i = 0; i < threads; i++)
            new Thread(Run) { IsBackground = true, Name = name }.Start();
    }

    public override int MaximumConcurrencyLevel => threads;

    /// <summary>Starts work on one of the threads; what it awaits goes on there too.</summary>
    public Task<T> Run<T>(Func<Task<T>> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this).Unwrap();

    /// <summary>Starts work on one of the threads.</summary>
    public Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    protected override void QueueTask(Task task) => queue.Add(task);

    // A thread of its own may run a task that it waits for, as a parallel loop's does with its parts; one already
    // queued then runs only once, as the thread that takes it from the queue finds it done.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        isOwnThread && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    void Run()
    {
        isOwnThread = true;
        GiveWay();
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }

    /// <summary>Has the calling thread give way to those of the frame from now on, for good.</summary>
    /// <remarks>Linux takes a thread's own id for a process's, and a thread may lower its own priority without any
    /// right, though not raise it again. Elsewhere the runtime's priority does it.</remarks>
    public static void GiveWay()
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            return;
        }
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "gettid", out var gettid)
            || !NativeLibrary.TryGetExport(library, "setpriority", out var setpriority)
        )
            return;
        var thread = ((delegate* unmanaged<int>)gettid)();
        if (((delegate* unmanaged<int, uint, int, int>)setpriority)(PriorityOfProcess, (uint)thread, Nice) != 0)
            Log.Info("The threads of the pictures keep the priority of the frame's.");
    }
}
