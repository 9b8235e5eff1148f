namespace Tessavolant.Engine;

/// <summary>Clips everything under its node, for drawing and for the pointer, to the node's rectangle.</summary>
public sealed class RectMask : Component
{
    /// <summary>Half the shorter side makes a pill or a circle.</summary>
    public float CornerRadius
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate(Node);
        }
    }
}
