namespace Tessavolant.Data;

/// <summary>Words one kind of condition. Whether a condition is met is for the server to say.</summary>
public abstract class ConditionBase
{
    public virtual string GetConditionTitle(ConditionData check) => GetCustomTitle(check, Arguments(check));

    public virtual string GetCustomTitle(ConditionData check, params object?[] args) =>
        LocalizationHelper.GetCondition_TableLocal(check.localizationText, args);

    /// <summary>What fills the placeholders of the kind's text.</summary>
    protected virtual object?[] Arguments(ConditionData check) => [check.value];
}
