namespace Tessavolant.Engine;

/// <summary>Keeps track of which parts of the tree must be laid out again, and does so once a frame.</summary>
public static class Layout
{
    // A component may answer a new size by changing its content; layouts that feed each other are cut off.
    const int MaxPasses = 8;

    static readonly HashSet<Node> dirty = [];
    static readonly HashSet<Node> roots = [];
    static bool arranging;

    /// <summary>Says that what the node holds, or the size it wants, has changed.</summary>
    public static void MarkDirty(Node node)
    {
        // A hidden tree is laid out when its groups are enabled again.
        if (node.ActiveInTree && IsLaidOut(node))
            dirty.Add(node);
    }

    /// <summary>Lays out the node, the groups it sits in and everything below it now, even while it is hidden.</summary>
    public static void Rebuild(Node node)
    {
        Flush();
        var root = RootOf(node);
        Arrange(root);
        if (root != node)
            Arrange(node);
    }

    /// <summary>The same as <see cref="Rebuild"/>, for classes that have a method called Layout themselves.</summary>
    public static void RebuildLayout(this Node node) => Rebuild(node);

    internal static void NoteResized(Node node)
    {
        if (!arranging)
            MarkDirty(node);
    }

    internal static void Reset() => dirty.Clear();

    internal static void Flush()
    {
        if (arranging)
            return;
        for (int pass = 0; pass < MaxPasses && dirty.Count > 0; pass++)
        {
            foreach (var node in dirty)
            {
                if (node.ActiveInTree)
                    roots.Add(RootOf(node));
            }
            dirty.Clear();
            foreach (var root in roots)
                Log.Guard(root, Arrange);
            roots.Clear();
        }
    }

    static bool IsLaidOut(Node node) => HasGroupAbove(node) || node.HasSizers;

    static bool HasGroupAbove(Node node) =>
        node.Parent is { HasSizers: true } parent
        && parent.Get<LayoutGroup>() is { Enabled: true }
        && LayoutGroup.Takes(node);

    static Node RootOf(Node node)
    {
        while (HasGroupAbove(node) && node.Parent is { } parent)
            node = parent;
        return node;
    }

    static void Arrange(Node root)
    {
        bool wasArranging = arranging;
        arranging = true;
        try
        {
            ArrangeTree(root);
        }
        finally
        {
            arranging = wasArranging;
        }
    }

    static void ArrangeTree(Node node)
    {
        if (node.HasSizers)
        {
            if (!HasGroupAbove(node) && node.Get<ISelfSizing>() is Component { Enabled: true } and ISelfSizing sizing)
                sizing.Resize();
            if (node.Get<LayoutGroup>() is { Enabled: true } group)
                group.Arrange();
        }
        for (int index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].Active)
                ArrangeTree(node.Children[index]);
        }
    }
}

/// <summary>A component that sets its own node's size, unless a group above does so.</summary>
internal interface ISelfSizing
{
    void Resize();
}
