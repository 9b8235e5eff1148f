namespace Tessavolant.Engine;

public sealed partial class Node
{
    Vector2 arrangedSize = new(float.NaN);
    Vector2 sizeBeforeArranging;

    /// <summary>The size last given by anyone but a layout group, so that stretching a node is not for ever.</summary>
    internal Vector2 OwnSize =>
        new(
            size.X == arrangedSize.X ? sizeBeforeArranging.X : size.X,
            size.Y == arrangedSize.Y ? sizeBeforeArranging.Y : size.Y
        );

    /// <summary>Hangs the node from its parent's top left corner at the size that a group chose.</summary>
    internal void TakeArrangedSize(Vector2 arranged)
    {
        sizeBeforeArranging = OwnSize;
        AnchorMin = AnchorMax = Vector2.UnitY;
        Size = arrangedSize = arranged;
    }
}
