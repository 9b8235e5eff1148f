/*
 * Lists running components by the frame callbacks their types override, and calls them from those
 * lists. Enter takes a component that begins running, queues it if it has not started and adds it
 * to the matching loops. RunStarts empties the queue, and Loop.Run calls the started members. A
 * component that stops stays listed until Run next reaches it.
 */
using System.Reflection;

namespace Tessavolant.Engine;

/// <summary>
/// OverridesOf finds methods by these names, so they must match Component's callbacks.
/// </summary>
[Flags]
enum FrameCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Lists only the running components that override a frame callback, so that the rest cost nothing.</summary>
static class FrameLoops
{
    public static readonly Loop Fixed = new(FrameCallbacks.FixedUpdate, static component =>
        component.RaiseFixedUpdate()
    );
    public static readonly Loop Update = new(FrameCallbacks.Update, static component => component.RaiseUpdate());
    public static readonly Loop Late = new(FrameCallbacks.LateUpdate, static component => component.RaiseLateUpdate());

    /// <summary>
    /// Static fields are set in textual order, so above the three loops this would hold nulls.
    /// </summary>
    static readonly Loop[] loops = [Fixed, Update, Late];
    static readonly Dictionary<Type, FrameCallbacks> overridesByType = [];
    static readonly Queue<Component> starting = new();

    public static void Enter(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        // A component disabled and enabled again between runs is still listed; masking with Listed
        // prevents a second entry and a double call.
        var wanted = OverridesOf(component.GetType()) & ~component.Listed;
        component.Listed |= wanted;
        foreach (var loop in loops)
            if (wanted.HasFlag(loop.Callback))
                loop.Members.Add(component);
    }

    public static void RunStarts()
    {
        // One that stopped while queued is dropped, and Enter queues it again later. HasStarted
        // skips duplicates.
        while (starting.TryDequeue(out var component))
            if (component is { IsRunning: true, HasStarted: false })
                component.RaiseStart();
    }

    public static void Reset()
    {
        starting.Clear();
        foreach (var loop in loops)
            loop.Members.Clear();
    }

    static FrameCallbacks OverridesOf(Type type)
    {
        if (overridesByType.TryGetValue(type, out var overrides))
            return overrides;
        foreach (var loop in loops)
        {
            var method = type.GetMethod(loop.Callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                overrides |= loop.Callback;
        }
        return overridesByType[type] = overrides;
    }

    public sealed class Loop(FrameCallbacks callback, Action<Component> raise)
    {
        public FrameCallbacks Callback => callback;
        public List<Component> Members { get; } = [];

        public void Run()
        {
            var kept = 0;
            // Callbacks may append members, so Count is read afresh. With B stopped in A, B, C, C
            // moves to index 1 and kept ends at 2.
            for (var i = 0; i < Members.Count; i++)
            {
                var component = Members[i];
                if (!component.IsRunning)
                {
                    component.Listed &= ~callback;
                    continue;
                }
                // Storing a component checks its type, so the list is only written where one has dropped out.
                if (kept != i)
                    Members[kept] = component;
                kept++;
                if (component.HasStarted)
                    Log.Guard(component, raise);
            }
            Members.RemoveRange(kept, Members.Count - kept);
        }
    }
}
