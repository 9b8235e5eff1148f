using System.Collections.Concurrent;

namespace Tarnex;

/// <summary>Carries events from a connection's threads to the one thread that handles them.</summary>
/// <param name="posted">Told of each event, on the posting thread, once it can be taken.</param>
public sealed class EQueue(Action<EventID>? posted = null)
{
    readonly ConcurrentQueue<Data> queue = new();

    public bool IsEmpty => queue.IsEmpty;

    public void Enqueue(EventID eventID, object? param = null)
    {
        queue.Enqueue(new Data(eventID, param));
        posted?.Invoke(eventID);
    }

    /// <summary>Takes the oldest event; never blocks.</summary>
    public bool Dequeue(out Data data) => queue.TryDequeue(out data);

    public void Clear() => queue.Clear();

    public readonly record struct Data(EventID eventID, object? param);
}
