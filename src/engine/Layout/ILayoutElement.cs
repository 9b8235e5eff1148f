namespace Tessavolant.Engine;

/// <summary>The length that something would like on one axis, and the least that it can make do with.</summary>
public readonly record struct Extent(float Min, float Preferred)
{
    public static Extent Exactly(float length) => new(length, length);

    public static Extent operator +(Extent extent, float length) => new(extent.Min + length, extent.Preferred + length);

    /// <summary>The length taken when <paramref name="room"/> is on offer.</summary>
    public float Within(float room) => Math.Max(Min, Math.Min(Preferred, room));
}

/// <summary>A component whose content decides how large its node wants to be. Widths are settled before heights.</summary>
public interface ILayoutElement
{
    Extent MeasureWidth();

    Extent MeasureHeight(float width);
}
