namespace Tessavolant.UI;

/// <summary>What differs between a carousel that runs from side to side and one that runs up and down.</summary>
public interface IInfiniteContentPosition
{
    /// <summary>The way the content moves to bring the previous item to the middle.</summary>
    Vector2 Backwards { get; }

    /// <summary>How far a drag takes the content before it counts as a step.</summary>
    float betweenItemsDistance { get; }
}

/// <summary>The first item is on the left.</summary>
public sealed record HorizontalContentPosition(Vector2 CellSize, float Spacing) : IInfiniteContentPosition
{
    public Vector2 Backwards => Vector2.UnitX;
    public float betweenItemsDistance => (Spacing + 2 * CellSize.X) * 0.6f;
}

/// <summary>The first item is at the top.</summary>
public sealed record VerticalContentPosition(Vector2 CellSize, float Spacing) : IInfiniteContentPosition
{
    public Vector2 Backwards => -Vector2.UnitY;
    public float betweenItemsDistance => (Spacing + 2 * CellSize.Y) * 0.6f;
}
