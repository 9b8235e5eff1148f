namespace Tarnex;

/// <summary>
/// One connection at a time to a server, used from one thread. Nothing here throws: whatever happens becomes an event,
/// which <see cref="Update"/> hands to its handler.
/// </summary>
public interface IClient
{
    /// <summary>Starts connecting and returns at once.</summary>
    void Connect(string host, int port);

    /// <summary>Closes the connection and waits for its threads. Events already posted stay queued.</summary>
    void Disconnect();

    /// <summary>Delivers at most one event.</summary>
    void Update();

    /// <summary>Queues a message for sending; without a connection it is dropped.</summary>
    void Send(object? message);

    /// <summary>Registers an event's handler. <see cref="EventID.Message"/> is ignored: see <see cref="AddProcess"/>.</summary>
    void AddEvent(EventID eventID, OnTrigger onEvent);
    void DelEvent(EventID eventID);
    void AddProcess(int messageID, OnTrigger onProcess);
    void DelProcess(int messageID);

    /// <summary>Connected, or on the way there.</summary>
    bool IsConnect { get; }

    /// <summary>Whether <see cref="Update"/> may still have something to deliver.</summary>
    bool IsUpdate { get; }
}
