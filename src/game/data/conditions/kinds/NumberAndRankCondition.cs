namespace Tessavolant.Data;

/// <summary>Conditions on cards of some rank that have come some way.</summary>
public abstract class NumberAndRankCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [check.Target(0), (Rank)check.Target(1), check.value];
}

public sealed class Condition_54 : NumberAndRankCondition;

public sealed class Condition_68 : NumberAndRankCondition;
