/*
 * Keeps handlers in a dictionary by event, so a second Add replaces the first and an event without
 * a handler is ignored.
 */
namespace Tarnex;

/// <inheritdoc cref="IEventmgr"/>
public sealed class Eventmgr : IEventmgr
{
    readonly Dictionary<EventID, OnTrigger> data = [];

    public void Process(EventID eventID, object? param) => data.GetValueOrDefault(eventID)?.Invoke(param);

    public void Add(EventID eventID, OnTrigger onEvent) => data[eventID] = onEvent;

    public void Del(EventID eventID) => data.Remove(eventID);
}
