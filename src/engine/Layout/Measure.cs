namespace Tessavolant.Engine;

/// <summary>
/// How large a node wants to be: what its <see cref="LayoutItem"/> says, else what its label or group needs,
/// else the size it was given.
/// </summary>
public static class Measure
{
    public static Extent Width(Node node)
    {
        var item = Item(node);
        if (item?.Width is { } width)
            return Extent.Exactly(width);
        var content = Element(node)?.MeasureWidth() ?? OwnExtent(node.OwnSize.X, item, Axis.Horizontal);
        return item?.Constrain(content, Axis.Horizontal) ?? content;
    }

    public static Extent Height(Node node, float width)
    {
        var item = Item(node);
        if (item?.Height is { } height)
            return Extent.Exactly(height);
        var content = Element(node)?.MeasureHeight(width) ?? OwnExtent(node.OwnSize.Y, item, Axis.Vertical);
        return item?.Constrain(content, Axis.Vertical) ?? content;
    }

    internal static LayoutItem? Item(Node node) => node.Get<LayoutItem>() is { Enabled: true } item ? item : null;

    static ILayoutElement? Element(Node node) =>
        node.Get<ILayoutElement>() is Component { Enabled: true } and ILayoutElement element ? element : null;

    // A spacer or a scroll view that grows has no length of its own along its stack.
    static Extent OwnExtent(float length, LayoutItem? item, Axis axis) =>
        item is { Grow: > 0 } && item.Node.Parent?.Get<Stack>()?.Axis == axis ? default : Extent.Exactly(length);
}
