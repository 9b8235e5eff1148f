namespace Tessavolant.Engine;

/// <summary>The pointer as a handler sees it. Positions are screen points. One instance serves every event.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The travel in this frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>Whether this press has become a drag. It is still set while the release is handled.</summary>
    public bool Dragging { get; set; }

    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>Where the pointer is in a node's own space.</summary>
    public Vector2 PositionIn(Node node) => node.ToLocal(WorldPosition);
}
