namespace Tessavolant.Drive;

/// <summary>What a player can see and reach at this moment.</summary>
static class Sight
{
    /// <summary>Places to try within a target, as fractions of its size from its centre.</summary>
    static readonly Vector2[] Aims =
    [
        .. new[] { 0, -0.3f, 0.3f, -0.45f, 0.45f }.SelectMany(y =>
            new[] { 0, -0.3f, 0.3f }.Select(x => new Vector2(x, y))
        ),
    ];

    static readonly Rect Screen = new(Vector2.Zero, Stage.Size);

    public static bool HasGame => Component.Exists(GameManager.inst);

    public static Node? FocusedPanel => HasGame ? AssetManager.inst.GetPanel(PanelManager.inst.focusPanel) : null;

    /// <summary>Why buttons refuse clicks at present, if they do.</summary>
    public static string? Lock =>
        !HasGame ? null
        : GameManager.inst.systemLock ? "Input is locked by the system lock."
        : GameManager.inst.panelLock ? "Input is locked by the panel lock."
        : null;

    /// <summary>Whether no panel is coming or going and no request is under way.</summary>
    public static bool IsCalm => !HasGame || (!PanelManager.inst.IsBusy && NetworkManager.inst.IsIdle);

    public static bool IsShown(Node node)
    {
        for (var ancestor = node; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor.Alpha <= 0 || ancestor.Scale.X == 0 || ancestor.Scale.Y == 0)
                return false;
        return node.ActiveInTree;
    }

    /// <summary>The shown nodes, those of the focused panel first.</summary>
    public static IEnumerable<Node> Nodes()
    {
        var panel = FocusedPanel;
        return Scenes.ActiveNodes().Where(IsShown).OrderBy(node => panel is not null && node.IsWithin(panel) ? 0 : 1);
    }

    public static IEnumerable<Label> Labels() =>
        Nodes()
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => label is { Enabled: true, Alpha: > 0 });

    /// <summary>The nodes called "name", or for "row/name" those of them that lie anywhere under a "row".</summary>
    public static IEnumerable<Node> Named(string path)
    {
        var names = path.Split('/');
        return Nodes().Where(node => node.Name == names[^1] && IsUnder(node.Parent, names.AsSpan(..^1)));
    }

    public static Vector2 CentreOf(Node node) => Camera.WorldToScreen(WorldCentreOf(node));

    /// <summary>A screen point at which the pointer would reach the node, or else what is in the way.</summary>
    public static (Vector2 Point, string? Obstacle) Aim(Node node)
    {
        if (!IsShown(node))
            return (default, "It is not shown.");
        var points = Aims.Select(aim => WorldCentreOf(node) + aim * node.WorldRect.Size)
            .Where(point => Screen.Contains(Camera.WorldToScreen(point)))
            .ToList();
        if (points.Count == 0)
            return (default, "It is off the screen.");

        foreach (var point in points)
            if (Reaches(point, node))
                return (Camera.WorldToScreen(point), null);
        return Stage.Pick(points[0]) is { } cover
            ? (default, $"It is covered by {cover.Node.Path}.")
            : (default, "Nothing there takes the pointer.");
    }

    /// <summary>The control that a press on this node goes to.</summary>
    public static Node? ControlOf(Node node) =>
        Pointer.FindHandler<IPointerDownHandler>(node) ?? Pointer.FindHandler<IPointerClickHandler>(node);

    static bool Reaches(Vector2 worldPoint, Node target)
    {
        if (Stage.Pick(worldPoint)?.Node is not { } hit)
            return target.GetInParent<Canvas>() is null;
        // A label stands for the button around it, and a cell that is no control itself for the button within it.
        var control = ControlOf(target);
        return control == target
            ? ControlOf(hit) == target
            : hit.IsWithin(target) || (control is not null && ControlOf(hit) == control);
    }

    static Vector2 WorldCentreOf(Node node) =>
        node.GetInChildren<Collider>(includeInactive: false) is { Points: [_, ..] points } collider
            ? collider.Node.ToWorld(points.Aggregate(Vector2.Add) / points.Length)
            : node.WorldRect.Center;

    static bool IsUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && IsUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
