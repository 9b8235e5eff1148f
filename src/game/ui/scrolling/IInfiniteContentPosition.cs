namespace Tessavolant.UI;

/// <summary>Follows a carousel's drag along one axis. Positions are measured from where the content rests.</summary>
public interface IInfiniteContentPosition
{
    /// <summary>Where the drag wants the content.</summary>
    Vector2 currentContentPos { get; }

    /// <summary>How far a drag takes the content before it counts as a step.</summary>
    float betweenItemsDistance { get; }

    /// <summary>How far the content has come since the drag began.</summary>
    float moveDistance { get; }

    /// <summary>How far the content is from its rest, positive to the right or upwards.</summary>
    float offsetDistance { get; }

    void StartMove(Vector2 position);

    void SetMoveDistance(Vector2 position);

    /// <summary>Takes the part of a position that lies along the axis.</summary>
    void SetPosition(Vector2 position);

    /// <summary>The step that the drag is heading for.</summary>
    UIInfiniteScrollView.UpdateType GetUpdateType();
}
