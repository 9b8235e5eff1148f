namespace Tessavolant.Data;

/// <summary>Conditions on cards or recipes of some rank.</summary>
public abstract class RankCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) => [(Rank)check.Target(0), check.value];
}

public sealed class Condition_13 : RankCondition;

public sealed class Condition_16 : RankCondition;
