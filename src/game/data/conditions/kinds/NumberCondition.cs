namespace Tessavolant.Data;

/// <summary>Conditions on cards that have come some way.</summary>
public abstract class NumberCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) => [check.Target(0), check.value];
}

public sealed class Condition_14 : NumberCondition;

public sealed class Condition_39 : NumberCondition;
