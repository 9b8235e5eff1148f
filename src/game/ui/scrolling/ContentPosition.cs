using static Tessavolant.UI.UIInfiniteScrollView;

namespace Tessavolant.UI;

/// <summary>What the two directions of a carousel have in common.</summary>
/// <param name="backwards">The way the content moves to bring the previous item to the middle.</param>
public abstract class ContentPosition(Vector2 backwards, float cellLength, float spacing) : IInfiniteContentPosition
{
    private const float StepShare = 0.6f;

    private readonly Vector2 axis = Vector2.Abs(backwards);
    private float beginMove;

    public Vector2 currentContentPos { get; private set; }
    public float betweenItemsDistance => (spacing + 2 * cellLength) * StepShare;
    public float moveDistance => Math.Abs(beginMove - offsetDistance);
    public float offsetDistance { get; private set; }

    public void StartMove(Vector2 position) => beginMove = offsetDistance = Vector2.Dot(position, axis);

    public void SetMoveDistance(Vector2 position) => offsetDistance = Vector2.Dot(position, axis);

    public void SetPosition(Vector2 position) => currentContentPos = position * axis;

    public UpdateType GetUpdateType() =>
        Vector2.Dot(currentContentPos, backwards) > 0 ? UpdateType.Previous : UpdateType.Next;
}

/// <summary>The first item is on the left.</summary>
public sealed class HorizontalContentPosition(Node cell, float spacing)
    : ContentPosition(Vector2.UnitX, cell.Width, spacing);

/// <summary>The first item is at the top.</summary>
public sealed class VerticalContentPosition(Node cell, float spacing)
    : ContentPosition(-Vector2.UnitY, cell.Height, spacing);
