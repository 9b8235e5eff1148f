namespace Tessavolant.Cards;

/// <summary>How far the player is from a machine's next free pick.</summary>
/// <param name="Thresholds">The draws at which each box can be claimed.</param>
public readonly record struct GachaBox(IReadOnlyList<int> Thresholds, int Draws, int Taken)
{
    /// <summary>The last threshold stays the target once every box is taken.</summary>
    public int Target => Thresholds[Math.Min(Taken, Thresholds.Count - 1)];

    public bool AnyLeft => Taken < Thresholds.Count;

    public bool IsClaimable => AnyLeft && Draws >= Target;
}
