namespace Tessavolant.Data;

/// <summary>Never met: keeps a feature that is not open yet locked.</summary>
public sealed class Condition_902 : ConditionBase
{
    public override string GetConditionTitle(ConditionData check) =>
        LocalizationHelper.GetSystem_Message_TableLocal("common_notopen");
}
