namespace Tessavolant.Engine;

/// <summary>
/// Draws its subtree in tree order as one unit, sorted among the others by layer, then order, then tree position. A
/// canvas within another breaks out of the outer one's order and masks.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> screens = [];

    /// <summary>Higher layers are drawn later. Null takes the layer of the enclosing canvas.</summary>
    public int? SortingLayer
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate(Node);
        }
    }
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate(Node);
        }
    }

    /// <summary>Keeps the node over the main camera's whole view, as a rectangle of 1080 by 1920 units.</summary>
    public bool FillsScreen { get; init; }

    protected override void OnEnable()
    {
        if (!FillsScreen)
            return;
        screens.Add(this);
        FitToCamera();
    }

    protected override void OnDisable() => screens.Remove(this);

    internal static void FitAllToCamera()
    {
        for (var i = 0; i < screens.Count; i++)
            screens[i].FitToCamera();
    }

    void FitToCamera()
    {
        var view = Camera.ViewOf(Camera.Main);
        Node.Size = Stage.Size;
        Node.WorldScale = new(view.Height / Stage.Height);
        if (Node.Parent is { } parent && parent == Camera.Main?.Node)
            Node.Position = Vector2.Zero;
        else
            Node.WorldPosition = view.Center;
    }
}
