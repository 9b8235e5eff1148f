namespace Tessavolant.UI;

/// <summary>Says how large a node is and where it goes. Each call returns the node, so that calls chain.</summary>
public static class Placing
{
    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Wide(this Node node, float width) => node.Item(item => item.Width = node.Width = width);

    public static Node Tall(this Node node, float height) => node.Item(item => item.Height = node.Height = height);

    public static Node AtLeast(this Node node, float width = 0, float height = 0) =>
        node.Item(item => (item.MinWidth, item.MinHeight) = (width, height));

    public static Node AtMost(
        this Node node,
        float width = float.PositiveInfinity,
        float height = float.PositiveInfinity
    ) => node.Item(item => (item.MaxWidth, item.MaxHeight) = (width, height));

    /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
    public static Node Grow(this Node node, float weight = 1) => node.Item(item => item.Grow = weight);

    /// <summary>In a row or column, lines this node up across it differently from the others.</summary>
    public static Node AlignSelf(this Node node, Align align) => node.Item(item => item.Align = align);

    /// <summary>Covers the parent, less some insets. In a row, column or grid, the node takes no place.</summary>
    public static Node Fill(this Node node, Insets insets = default)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
        return node.Floating(fitWidth: false, fitHeight: false);
    }

    /// <summary>
    /// Pins the node's own corner or edge to the same <see cref="Anchor"/> of its parent, offset with y up. Texts and
    /// groups take the size of their content. In a row, column or grid, the node takes no place. Size it first.
    /// </summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        // A node of known size keeps its pivot in the middle, where it looks right when it swells or turns.
        var isSized = node.Get<LayoutItem>() is { Width: not null, Height: not null };
        node.Pivot = isSized ? Anchor.Center : anchor;
        node.AnchoredPosition = new Vector2(x, y) + (node.Pivot - anchor) * node.SizeDelta;
        return node.Floating(fitWidth: true, fitHeight: true);
    }

    /// <summary>Spans the parent's width at its top, with the node's own height.</summary>
    public static Node DockTop(this Node node, float down = 0, float sides = 0) => node.Dock(1, -down, sides);

    /// <summary>Spans the parent's width at its bottom, with the node's own height.</summary>
    public static Node DockBottom(this Node node, float up = 0, float sides = 0) => node.Dock(0, up, sides);

    /// <summary>The room that a row, column or grid leaves around its children.</summary>
    public static Node Pad(this Node node, Insets padding) => node.Set<LayoutGroup>(group => group.Padding = padding);

    public static Node Pad(this Node node, float horizontal, float vertical) =>
        node.Pad(new Insets(horizontal, vertical));

    /// <summary>The room between the children of a row, column or grid.</summary>
    public static Node Gap(this Node node, float gap) =>
        node.Get<Grid>() is null
            ? node.Set<Stack>(stack => stack.Spacing = gap)
            : node.Set<Grid>(grid => grid.Spacing = new(gap));

    /// <summary>Where the children gather along a row or column. Stretch spreads them out.</summary>
    public static Node Justify(this Node node, Align align) => node.Set<Stack>(stack => stack.MainAlign = align);

    /// <summary>How the children line up across a row or column.</summary>
    public static Node AlignItems(this Node node, Align align) => node.Set<Stack>(stack => stack.CrossAlign = align);

    static Node Item(this Node node, Action<LayoutItem> change)
    {
        change(node.GetOrAdd<LayoutItem>());
        return node;
    }

    static Node Dock(this Node node, float edge, float offset, float sides)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        (node.SizeDelta, node.AnchoredPosition) = (node.SizeDelta with { X = -2 * sides }, new(0, offset));
        return node.Floating(fitWidth: false, fitHeight: true);
    }

    static Node Floating(this Node node, bool fitWidth, bool fitHeight)
    {
        if (node.Get<LayoutGroup>() is { } group)
            (group.FitWidth, group.FitHeight) = (fitWidth, fitHeight);
        else if (node.Get<Label>() is not null && node.GetOrAdd<ContentFitter>() is var fitter)
            (fitter.FitWidth, fitter.FitHeight) = (fitWidth, fitHeight);
        return node.Item(item => item.Ignore = true);
    }
}
