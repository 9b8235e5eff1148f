namespace Tessavolant.Cafe;

/// <summary>An ordered group of slots: those that one kind of item fills, or some of them.</summary>
public abstract class Part(WearingType? type, Slot[] slots)
{
    /// <summary>Null for the bare figure and for the pieces of a suit, which are not worn by themselves.</summary>
    public WearingType? wearingType => type;

    public IReadOnlyList<Slot> GetSlots() => slots;

    protected static Slot[] SlotsOf(params Part[] parts) => [.. parts.SelectMany(part => part.GetSlots())];
}
