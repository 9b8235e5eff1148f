namespace Tessavolant.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class Grid : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100, 100);
    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The cells in a row; 0 means as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the block of columns sits, whether or not they are all in use.</summary>
    public Align HorizontalAlign
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;
    public Align VerticalAlign
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the cells of a row that is not full sit within the block.</summary>
    public Align LastRowAlign
    {
        get;
        set => SetLayout(ref field, value);
    }

    public override Extent MeasureWidth()
    {
        if (Columns > 0)
            return Extent.Exactly(WidthOf(Columns)) + Padding.Horizontal;
        return new Extent(CellSize.X, WidthOf(Math.Max(1, CollectItems().Count))) + Padding.Horizontal;
    }

    public override Extent MeasureHeight(float width) =>
        Extent.Exactly(HeightOf(CollectItems().Count, ColumnsIn(width))) + Padding.Vertical;

    protected internal override void Arrange()
    {
        var items = CollectItems();
        int columns = ColumnsIn(Node.Size.X);
        var pitch = CellSize + Spacing;
        var origin = new Vector2(
            HorizontalAlign.Offset(Node.Size.X - Padding.Horizontal - WidthOf(columns)),
            VerticalAlign.Offset(Node.Size.Y - Padding.Vertical - HeightOf(items.Count, columns))
        );
        for (int index = 0; index < items.Count; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            int emptyCells = Math.Max(0, (row + 1) * columns - items.Count);
            Place(items[index], origin + new Vector2(column + LastRowAlign.Offset(emptyCells), row) * pitch, CellSize);
        }
    }

    int ColumnsIn(float width) =>
        Columns > 0
            ? Columns
            : Math.Max(
                1,
                (int)((width - Padding.Horizontal + Spacing.X + TextLayout.Tolerance) / (CellSize.X + Spacing.X))
            );

    float WidthOf(int columns) => columns * (CellSize.X + Spacing.X) - Spacing.X;

    float HeightOf(int cells, int columns) =>
        cells == 0 ? 0 : (cells + columns - 1) / columns * (CellSize.Y + Spacing.Y) - Spacing.Y;
}
