using System.Collections.Concurrent;

namespace Tessavolant.Engine;

/// <summary>The running application: its host, and the way back to the main thread.</summary>
public static class App
{
    static readonly ConcurrentQueue<Action> posted = new();
    static int busyCount;

    public static IHost Host { get; private set; } = null!;
    public static string ContentFolder => Host.ContentFolder;
    public static string DataFolder => Host.DataFolder;
    public static float? Battery => Host.Battery;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Whether work off the main thread is under way. A virtual clock stands still meanwhile.</summary>
    public static bool IsBusy => Volatile.Read(ref busyCount) > 0;

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Marks work off the main thread until the result is disposed, on any thread and any number of times.</summary>
    public static IDisposable Busy() => new BusyMark();

    /// <summary>Runs work on the thread pool. The application is busy until its result is ready for the next frame.</summary>
    public static Task<T> RunInBackground<T>(Func<Task<T>> work)
    {
        var result = new TaskCompletionSource<T>();
        var busy = Busy();
        Task.Run(work)
            .ContinueWith(
                done =>
                {
                    Post(() => result.SetFromTask(done));
                    busy.Dispose();
                },
                TaskScheduler.Default
            );
        return result.Task;
    }

    /// <summary>Hands a web address to the operating system. Anything but http and https is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: {address}");
            return false;
        }
        Host.OpenAddress(uri);
        return true;
    }

    public static void Notify(string title, string text) => Host.Notify(title, text);

    public static void Quit() => Host.Quit();

    internal static void Start(IHost host)
    {
        Host = host;
        posted.Clear();
        SynchronizationContext.SetSynchronizationContext(new MainThreadContext());
    }

    internal static void RunPosted()
    {
        // What these actions post in turn waits for the next frame, so that a frame always ends.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    sealed class MainThreadContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => App.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }

    sealed class BusyMark : IDisposable
    {
        int released;

        public BusyMark() => Interlocked.Increment(ref busyCount);

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                Interlocked.Decrement(ref busyCount);
        }
    }
}
