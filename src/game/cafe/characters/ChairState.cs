namespace Tessavolant.Cafe;

/// <summary>A chair that customers can reach.</summary>
public sealed class ChairState(int index)
{
    /// <summary>The chair's floor cell.</summary>
    public readonly int index = index;

    /// <summary>The leads who can serve the chair, each with the cells beside it that he can reach.</summary>
    public readonly Dictionary<ManMainCharacterAI, List<int>> manMainCharacterAICanSentMealIndexs = [];

    /// <summary>Whoever has claimed the chair. One who left in anger stays here after being removed.</summary>
    public CustomerAI? sittingCustomer;

    public bool IsFree => !Component.Exists(sittingCustomer);
}
