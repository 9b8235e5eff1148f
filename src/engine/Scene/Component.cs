using System.Collections;

namespace Tessavolant.Engine;

/// <summary>
/// A behaviour on a node. It wakes when its node is first active in a scene, or at once when added to such a node, and
/// starts before its first frame. Every component of a tree wakes before any is enabled.
/// </summary>
public abstract class Component
{
    List<Routine>? routines;
    bool isAwake;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame callbacks and is not drawn; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The frame loops that list this component at present.</summary>
    internal FrameCallbacks Listed { get; set; }

    /// <summary>False for null and for a component that has been destroyed.</summary>
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Component? component) =>
        component is { IsDestroyed: false };

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(DestroyNow);

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated or destroyed.</summary>
    public Routine StartCoroutine(IEnumerator iterator)
    {
        var routine = new Routine(iterator);
        if (IsDestroyed || !Node.ActiveInTree)
        {
            Log.Warning($"A routine cannot start on the inactive node {Node.Path}.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopCoroutine(IEnumerator? iterator) => routines?.Find(routine => routine.Source == iterator)?.Stop();

    public void StopAllCoroutines()
    {
        var stopped = routines;
        routines = null;
        stopped?.ForEach(static routine => routine.Stop());
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>Called once for every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Called after the frame's routines and tweens, before layout.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node's size or pivot changed. Also called while the node sleeps.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>A child was added, removed, reordered, activated or deactivated. Also called while the node sleeps.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    internal void Wake()
    {
        if (isAwake || IsDestroyed || !Node.ActiveInTree)
            return;
        isAwake = true;
        Log.Guard(this, static component => component.Awake());
    }

    /// <summary>Enables or disables the component to match its own switch and its node.</summary>
    internal void Refresh()
    {
        var shouldRun = isAwake && Enabled && !IsDestroyed && Node.ActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            FrameLoops.Enter(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
            Log.Guard(this, static component => component.OnDisable());
        Stage.Invalidate();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllCoroutines();
        Refresh();
        if (isAwake)
            Log.Guard(this, static component => component.OnDestroy());
        Node.Forget(this);
    }

    internal void RaiseStart()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.Start());
    }

    internal void RaiseFixedUpdate() => FixedUpdate();

    internal void RaiseUpdate() => Update();

    internal void RaiseLateUpdate() => LateUpdate();

    internal void RaiseRectChanged() => OnRectChanged();

    internal void RaiseChildrenChanged() => OnChildrenChanged();

    internal void RaiseFocus(bool hasFocus) => OnApplicationFocus(hasFocus);

    internal void RaisePause(bool isPaused) => OnApplicationPause(isPaused);

    internal void RaiseQuit() => OnApplicationQuit();
}
