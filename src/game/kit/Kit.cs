namespace Tessavolant.UI;

/// <summary>The pieces that every layout is made of. Each gives a fresh node and hands its widgets out to fields.</summary>
public static partial class Kit
{
    /// <summary>An empty rectangle whose children place themselves with At, Fill or Dock.</summary>
    public static Node Box(params ReadOnlySpan<Node> children) => new("Box", children);

    /// <summary>Side by side, gathered in the middle.</summary>
    public static Node Row(params ReadOnlySpan<Node> children) =>
        new Node("Row", children).Having(Stack.Row(Theme.Gap)).Justify(Align.Center);

    /// <summary>One under another from the top, each as wide as the column unless it has a width.</summary>
    public static Node Column(params ReadOnlySpan<Node> children) =>
        new Node("Column", children).Having(Stack.Column(Theme.Gap)).AlignItems(Align.Stretch);

    /// <summary>Cells of one size, row by row; with no count of columns, as many as fit.</summary>
    public static Node Grid(float cellWidth, float cellHeight, int columns = 0, params ReadOnlySpan<Node> children) =>
        new Node("Grid", children)
            .Having(new Grid { CellSize = new(cellWidth, cellHeight), Columns = columns })
            .Gap(Theme.Gap);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    public static Node Space(float size) => new Node("Space").Sized(size);

    public static Node Divider() => new Node("Divider").Backed(Theme.Line).Tall(3);

    /// <summary>A raised white column.</summary>
    public static Node Card(params ReadOnlySpan<Node> children) => Column(children).AsCard();

    /// <summary>A raised white row, as in a list.</summary>
    public static Node CardRow(params ReadOnlySpan<Node> children) => Row(children).Justify(Align.Start).AsCard();

    /// <summary>A sunken column within a window.</summary>
    public static Node Well(params ReadOnlySpan<Node> children) =>
        Column(children).Named("Well").Pad(Theme.Gap).Backed(Theme.Well, Theme.CardRadius);

    /// <summary>A floating cream column, for content that lies over a picture.</summary>
    public static Node Sheet(params ReadOnlySpan<Node> children) =>
        Column(children).Named("Sheet").Pad(Theme.Gap).Backed(Theme.Cream, Theme.WindowRadius - 8).Shadowed().Solid();

    /// <summary>A plain coloured shape, for code to recolour or fill.</summary>
    public static Node Shape(out Shape shape, Color color, CornerRadii? radius = null) =>
        new Node("Shape").Having(new Shape { Color = color, Radius = radius ?? CornerRadii.Full }, out shape);

    /// <summary>A sub-page or cell, built in place.</summary>
    public static Node View<T>(out T view)
        where T : View, new() => (view = Templates.Build<T>()).Node;

    static Node AsCard(this Node group) =>
        group.Named("Card").Pad(Theme.Gap).Backed(Color.White, Theme.CardRadius).Outlined(Theme.Line, 3);
}
