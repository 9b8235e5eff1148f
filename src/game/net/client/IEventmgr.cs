namespace Tarnex;

/// <summary>Holds at most one handler for each kind of connection event.</summary>
public interface IEventmgr
{
    /// <summary>Runs the event's handler, if it has one.</summary>
    void Process(EventID eventID, object? param);
    void Add(EventID eventID, OnTrigger onEvent);
    void Del(EventID eventID);
}
