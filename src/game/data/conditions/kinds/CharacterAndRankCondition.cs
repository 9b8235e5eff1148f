namespace Tessavolant.Data;

/// <summary>Conditions on a lead's cards of some rank. Either parameter may be left out.</summary>
public abstract class CharacterAndRankCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [
            check.target.Count > 0 ? LocalizationHelper.GetCharacterName(check.Target(0)) : "",
            check.target.Count > 1 ? (Rank)check.Target(1) : "",
            check.value,
        ];
}

public sealed class Condition_55 : CharacterAndRankCondition;

public sealed class Condition_69 : CharacterAndRankCondition;
