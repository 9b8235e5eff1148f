namespace Tessavolant.Data;

/// <summary>A condition row, prepared for display.</summary>
public sealed class ConditionData(ConditionRow row)
{
    public readonly int id = row.id;
    public readonly ConditionType type = (ConditionType)row.type;
    public readonly string localizationText = FormattableString.Invariant($"condition_{row.type}");

    /// <summary>The parameters, whose meaning depends on the kind.</summary>
    public readonly List<int> target = row.condition ?? [];

    /// <summary>The progress at which the condition is met.</summary>
    public readonly int value = row.completion;

    /// <summary>One parameter; 0 when the row leaves it out.</summary>
    public int Target(int index) => target.ElementAtOrDefault(index);
}
