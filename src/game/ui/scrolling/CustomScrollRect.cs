namespace Tessavolant.UI;

/// <summary>A scroll view that can amplify a drag and cap how far one drag takes it.</summary>
public sealed class CustomScrollRect : ScrollView
{
    public float scrollFactor { get; set; } = 1;

    /// <summary>The cap holds only for a view that scrolls along a single axis.</summary>
    public bool enableMaxScrollDistance { get; set; }
    public float maxScrollDistance { get; set; }

    protected override Vector2 AdjustDragTravel(Vector2 travel)
    {
        var cap = new Vector2(enableMaxScrollDistance && Horizontal != Vertical ? maxScrollDistance : float.MaxValue);
        return Vector2.Clamp(travel * scrollFactor, -cap, cap);
    }
}
