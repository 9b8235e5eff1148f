namespace Tessavolant.Engine;

/// <summary>Tells the group above how to size this node.</summary>
public sealed class LayoutItem : LayoutComponent
{
    /// <summary>A fixed width, which is neither stretched nor squeezed.</summary>
    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>A fixed height, which is neither stretched nor squeezed.</summary>
    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? PreferredWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? PreferredHeight
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;
    public float MaxHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The node's share of the room that the others leave along the stack.</summary>
    public float Grow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Overrides the stack's cross alignment for this node.</summary>
    public Align? Align
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Leaves the node to its anchors, as for a backdrop or a badge.</summary>
    public bool Ignore
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal float Max(Axis axis) => axis == Axis.Horizontal ? Width ?? MaxWidth : Height ?? MaxHeight;

    internal float Stretch(float room, Axis axis) =>
        axis == Axis.Horizontal
            ? Width ?? Math.Max(MinWidth, Math.Min(room, MaxWidth))
            : Height ?? Math.Max(MinHeight, Math.Min(room, MaxHeight));

    internal Extent Constrain(Extent content, Axis axis)
    {
        var (min, wanted) = axis == Axis.Horizontal ? (MinWidth, PreferredWidth) : (MinHeight, PreferredHeight);
        float preferred = Math.Max(min, Math.Min(wanted ?? content.Preferred, Max(axis)));
        return new Extent(Math.Clamp(content.Min, min, preferred), preferred);
    }
}
