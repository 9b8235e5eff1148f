/*
 * Gives EventHolder's handler list a typed face for zero to three arguments. Subscribing and
 * unsubscribing go through the holder's Add and Remove, and Invoke runs the held handlers
 * synchronously, in list order.
 */
namespace GameFrameWork;

/// <summary>An event without arguments.</summary>
public sealed class EventActionBase : EventHolder<Action>
{
    public event Action? Events
    {
        // A null handler leaves the list as it is, so an optional callback can be passed straight
        // to +=.
        add => Add(value);
        remove => Remove(value);
    }

    /// <summary>
    /// An exception from one handler skips those after it and reaches the caller.
    /// </summary>
    public void Invoke() => events?.Invoke();
}

/// <summary>An event with one argument.</summary>
public sealed class EventActionBase<T1> : EventHolder<Action<T1>>
{
    public event Action<T1>? Events
    {
        add => Add(value);
        remove => Remove(value);
    }

    public void Invoke(T1 value) => events?.Invoke(value);
}

/// <summary>An event with two arguments.</summary>
public sealed class EventActionBase<T1, T2> : EventHolder<Action<T1, T2>>
{
    public event Action<T1, T2>? Events
    {
        add => Add(value);
        remove => Remove(value);
    }

    public void Invoke(T1 first, T2 second) => events?.Invoke(first, second);
}

/// <summary>An event with three arguments.</summary>
public sealed class EventActionBase<T1, T2, T3> : EventHolder<Action<T1, T2, T3>>
{
    public event Action<T1, T2, T3>? Events
    {
        add => Add(value);
        // Handlers match by target and method, so keep a capturing lambda in a variable to remove
        // it later.
        remove => Remove(value);
    }

    public void Invoke(T1 first, T2 second, T3 third) => events?.Invoke(first, second, third);
}
