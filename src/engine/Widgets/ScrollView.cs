namespace Tessavolant.Engine;

/// <summary>Moves a content node within its parent by drag and wheel, with inertia and elastic ends.</summary>
public partial class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float ScrollBarWidth = 8;
    const float ScrollBarMargin = 4;
    const float ShortestScrollBar = 64;

    (Vector2 Position, Vector2 Range) reported;
    Shape? scrollBar;

    /// <summary>Raised with the normalized position, late in any frame in which it changed.</summary>
    public event Action<Vector2>? ValueChanged;

    public Node Content { get; set; } = null!;
    public Node Viewport => Content.Parent ?? Node;
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>The colour of a slim bar that shows the vertical position; null for no bar.</summary>
    public Color? ScrollBarColor { get; set; }

    /// <summary>(0, 0) shows the bottom left of the content and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 is the left end.</summary>
    public float HorizontalPosition
    {
        get => GetNormalizedPosition(Axis.Horizontal);
        set => SetNormalizedPosition(value, Axis.Horizontal);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => GetNormalizedPosition(Axis.Vertical);
        set => SetNormalizedPosition(value, Axis.Vertical);
    }

    /// <summary>How far the content can travel on each axis.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, ContentSize - Viewport.Size);

    Vector2 ContentSize => Content.Size * Vector2.Abs(Content.Scale);

    /// <summary>How far the view's bottom left corner is from the content's. Short content rests by its pivot.</summary>
    Vector2 Scrolled => Viewport.Rect.Min - (Content.Position - Content.Pivot * (Viewport.Size + Range));

    /// <summary>
    /// Hangs the content from the top or the left of this node, clipped to it, to scroll along one axis. If the
    /// content is a layout group or a label, it takes the length that it needs.
    /// </summary>
    public void Hold(Node content, Axis axis = Axis.Vertical)
    {
        (Horizontal, Vertical) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        var length = content.Size * (Vertical ? Vector2.UnitY : Vector2.UnitX);
        Content = Node.AddChild(content);
        content.AnchorMin = Vertical ? Vector2.UnitY : Vector2.Zero;
        content.AnchorMax = Vertical ? Vector2.One : Vector2.UnitY;
        content.Pivot = Vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        (content.SizeDelta, content.AnchoredPosition) = (length, Vector2.Zero);
        if (content.Get<LayoutGroup>() is { } group)
            (group.FitWidth, group.FitHeight) = (Horizontal, Vertical);
        else if (content.Get<Label>() is not null)
            content.Add(new ContentFitter { FitWidth = Horizontal, FitHeight = Vertical });
        Node.GetOrAdd<RectMask>();
        Node.GetOrAdd<HitArea>();
    }

    public void SetNormalizedPosition(float value, Axis axis)
    {
        SettleLayout();
        int index = (int)axis;
        var position = Content.AnchoredPosition;
        position[index] += Scrolled[index] - value * Range[index];
        Content.AnchoredPosition = position;
        velocity[index] = wheelTravel[index] = 0;
    }

    public void ClearValueChanged() => ValueChanged = null;

    protected override void LateUpdate()
    {
        if (Content is null)
            return;
        Layout.Flush();
        Glide(Time.Delta);
        ShowScrollBar();
        if (reported == (Content.AnchoredPosition, Range))
            return;
        reported = (Content.AnchoredPosition, Range);
        ValueChanged?.Invoke(NormalizedPosition);
    }

    /// <summary>Brings the sizes up to date, so that a position set right after filling the content is the right one.</summary>
    protected void SettleLayout()
    {
        if (Node.ActiveInTree)
            Layout.Flush();
        else
            Layout.Rebuild(Node);
    }

    float GetNormalizedPosition(Axis axis)
    {
        int index = (int)axis;
        if (Range[index] > 0)
            return Scrolled[index] / Range[index];
        return axis == Axis.Vertical ? 1 : 0;
    }

    void ShowScrollBar()
    {
        scrollBar?.Enabled = ScrollBarColor is not null && Range.Y > 1;
        if (ScrollBarColor is not { } color || Range.Y <= 1)
            return;
        scrollBar ??= Node.AddChild(new Node("ScrollBar")).Add(new Shape { Radius = CornerRadii.Full });
        scrollBar.Color = color;
        float position = Maths.Clamp01(VerticalPosition);
        var bar = scrollBar.Node;
        bar.AnchorMin = bar.AnchorMax = bar.Pivot = new Vector2(1, position);
        bar.Size = new Vector2(
            ScrollBarWidth,
            Math.Max(ShortestScrollBar, Node.Height * Viewport.Height / ContentSize.Y)
        );
        bar.AnchoredPosition = new Vector2(-ScrollBarMargin, ScrollBarMargin * (1 - 2 * position));
    }
}
