namespace Tessavolant.Data;

/// <summary>Conditions on one stage, which is given by its name.</summary>
public abstract class StageCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [LocalizationHelper.GetStage_TableLocal($"stage_{check.Target(0)}"), check.value];
}

public sealed class Condition_64 : StageCondition;

public sealed class Condition_76 : StageCondition;

public sealed class Condition_77 : StageCondition;
