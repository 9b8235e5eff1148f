namespace Tessavolant.UI;

public static partial class Kit
{
    // Keeps outlines, shadows and badges of the outermost cells inside the clipped area.
    const float ListPadding = 12;

    /// <summary>Scrolls a column, grid or text up and down. It takes the spare room of a column; elsewhere give it a size.</summary>
    public static Node Scroll(out UIScrollView scroll, Node content) =>
        Scroller(out scroll, content, Axis.Vertical).Grow();

    /// <summary>Scrolls a row from side to side.</summary>
    public static Node SideScroll(out UIScrollView scroll, float height, Node row) =>
        Scroller(out scroll, row.Justify(Align.Start), Axis.Horizontal).Tall(height);

    /// <summary>A scrolling column of pooled rows.</summary>
    public static Node List<T>(out UIScrollView scroll, out PoolObject<T> rows)
        where T : View, new() => Scroll(out scroll, Column().Gap(16).Pad(ListPadding).Pooling(out rows));

    /// <summary>A scrolling grid of pooled cells, as many to a row as fit.</summary>
    public static Node GridList<T>(out UIScrollView scroll, out PoolObject<T> cells, float cellWidth, float cellHeight)
        where T : View, new() =>
        Scroll(out scroll, Grid(cellWidth, cellHeight).Gap(16).Pad(ListPadding).Pooling(out cells));

    /// <summary>A list that builds only the rows in view. The row's layout must give itself a height.</summary>
    public static Node DataList<TRow, TData>(out DataList<TData> list)
        where TRow : View, IDataRow<TData>, new()
    {
        var node = new Node("List").Grow();
        list = node.Add(
            new DataList<TData>
            {
                RowTemplate = () => Templates.Build<TRow>().Node,
                Spacing = 16,
                Padding = ListPadding,
                ScrollBarColor = Theme.Disabled,
            }
        );
        list.Hold(new Node("Content"));
        return node;
    }

    static Node Scroller(out UIScrollView scroll, Node content, Axis axis)
    {
        var node = new Node("Scroll").Having(
            new UIScrollView { ScrollBarColor = axis == Axis.Vertical ? Theme.Disabled : null },
            out scroll
        );
        scroll.Hold(content.Named("Content"), axis);
        return node;
    }
}
