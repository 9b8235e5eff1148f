namespace Tessavolant.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    /// <summary>How many of the components size their node or arrange its children, which most nodes have none of.</summary>
    int sizers;

    /// <summary>Whether a component sizes the node or arranges its children, so that layout need not look for one.</summary>
    internal bool HasSizers => sizers > 0;

    public IReadOnlyList<Component> Components => components;

    // The renderer walks these for every node of every frame.
    internal List<Component> ComponentList => components;
    internal List<Node> ChildList => children;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component, which wakes inside this call if the node is active in a scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException(
                $"This {component.GetType().Name} already belongs to {component.Node}."
            );
        component.Node = this;
        components.Add(component);
        if (component is ISelfSizing)
            sizers++;
        component.Wake();
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Looks at this node, then up through its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Looks at this node, then down through its subtree.</summary>
    public T? GetInChildren<T>(bool includeInactive = true)
        where T : class =>
        Subtree(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    internal void Forget(Component component)
    {
        // A destroyed node keeps its components, so that late callbacks can still look at them.
        if (!IsDestroyed && components.Remove(component) && component is ISelfSizing)
            sizers--;
    }
}
