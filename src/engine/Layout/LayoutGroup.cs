namespace Tessavolant.Engine;

/// <summary>Sizes and places its node's active children, in sibling order. Their scale plays no part.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutElement, ISelfSizing
{
    readonly List<Node> items = [];

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Takes the width of the content. Not needed inside another group, which asks for it anyway.</summary>
    public bool FitWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Takes the height of the content. Not needed inside another group, which asks for it anyway.</summary>
    public bool FitHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public abstract Extent MeasureWidth();

    public abstract Extent MeasureHeight(float width);

    void ISelfSizing.Resize() => ContentFitter.Fit(Node, FitWidth, FitHeight);

    internal static bool Takes(Node child) =>
        child.Active && !child.IsDestroyed && Measure.Item(child) is not { Ignore: true };

    protected internal abstract void Arrange();

    protected override void OnChildrenChanged() => Layout.MarkDirty(Node);

    /// <summary>The children that take part. The list is reused by the next call.</summary>
    protected List<Node> CollectItems()
    {
        items.Clear();
        for (int index = 0; index < Node.Children.Count; index++)
        {
            if (Takes(Node.Children[index]))
                items.Add(Node.Children[index]);
        }
        return items;
    }

    /// <summary>Puts a child's top left corner so far right of and below the padding's.</summary>
    protected void Place(Node child, Vector2 offset, Vector2 size)
    {
        child.TakeArrangedSize(size);
        child.AnchoredPosition = new Vector2(
            Padding.Left + offset.X + size.X * child.Pivot.X,
            -Padding.Top - offset.Y - size.Y * (1 - child.Pivot.Y)
        );
    }
}
