namespace GameFrameWork;

/// <summary>
/// The handler list behind every <see cref="EventActionBase"/>. An invocation calls the handlers held when it
/// starts, so a handler may add, remove or clear handlers of its own event.
/// </summary>
public abstract class EventHolder<THandler>
    where THandler : Delegate
{
    protected THandler? events;

    public int Count => events?.GetInvocationList().Length ?? 0;

    public bool HasEvent => events != null;

    public void Clear() => events = null;

    // A handler that is already held moves to the end, so none is ever held twice.
    protected void Add(THandler? handler) =>
        events = (THandler?)Delegate.Combine(Delegate.Remove(events, handler), handler);

    protected void Remove(THandler? handler) => events = (THandler?)Delegate.Remove(events, handler);
}
