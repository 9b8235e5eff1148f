namespace GameFrameWork;

/// <summary>
/// A component that lays out its own tree. <see cref="Templates"/> makes the component, calls <see cref="Layout"/>,
/// and adds the component to the root that it returns; nothing wakes until that root is put into a scene.
/// </summary>
public abstract class View : Component
{
    /// <summary>Builds a fresh tree and fills the view's fields. <see cref="Component.Node"/> is not set yet.</summary>
    protected virtual Node Layout() => new();

    /// <summary>Runs once the view is on the root of its finished tree.</summary>
    private protected virtual void OnBuilt() { }

    internal void Build(string name)
    {
        var root = Layout();
        root.Name = name;
        root.Add(this);
        OnBuilt();
    }
}
