using System.Diagnostics.CodeAnalysis;

namespace Tessavolant.Engine;

/// <summary>
/// One object of the scene tree: a place, a rectangle, some components and some children. A tree sleeps until it is
/// put under a scene's node, so it can be built whole before any of its components wakes.
/// </summary>
public sealed partial class Node
{
    /// <summary>
    /// The lists that changes of activity gather the components they reach in, kept for the next change: a bubble
    /// shown or hidden would otherwise make a new one. A callback that changes another node's activity takes its own.
    /// </summary>
    static readonly Stack<List<Component>> spareLists = [];

    readonly List<Node> children = [];
    bool isSceneRoot;

    public Node(string name = "Node", params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing and layout order. Copy the list before reparenting its members in a loop.</summary>
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. See <see cref="ActiveInTree"/> for the effect of its ancestors.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.NotifyChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node and all its ancestors are active, and in a scene.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Multiplies the opacity of the whole subtree. It has no effect on input.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Stage.Invalidate(Parent ?? this);
        }
    } = 1;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksInput { get; set; } = true;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings } || value == SiblingIndex)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node Root => Parent?.Root ?? this;

    /// <summary>False for null and for a node that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] Node? node) => node is { IsDestroyed: false };

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node to the end of another's children, keeping its local values or its place in the world.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var world = keepWorld ? (WorldPosition, WorldScale) : default;
        var previous = Parent;
        previous?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Resize();
        if (keepWorld)
            (WorldPosition, WorldScale) = world;
        previous?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Appends a child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Whether this is the given node or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Follows a path of names such as "Window/Title" down from this node, inactive nodes included.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and everything under it, parents first.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                if (includeInactive || node.children[i].Active)
                    pending.Push(node.children[i]);
        }
    }

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = Subtree().ToList();
        isSceneRoot = false;
        Active = false;
        RefreshActivity();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.DestroyNow();
        Parent?.children.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    public override string ToString() => Path;

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        try
        {
            SpreadActivity(affected);
            foreach (var component in affected)
            {
                if (component.Node.ActiveInTree)
                    component.Wake();
                else
                    component.StopAllCoroutines();
            }
            foreach (var component in affected)
                component.Refresh();
        }
        finally
        {
            affected.Clear();
            spareLists.Push(affected);
        }
    }

    bool ShouldBeActive => Active && !IsDestroyed && (Parent?.ActiveInTree ?? isSceneRoot);

    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    void NotifyChildrenChanged()
    {
        Stage.Invalidate(this);
        for (var i = 0; i < components.Count; i++)
            components[i].RaiseChildrenChanged();
    }
}
