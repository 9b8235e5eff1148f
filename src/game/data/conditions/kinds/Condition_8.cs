/*
 * Words a guide condition by building the text key from the guide's id: 12 gives guidename_12.
 */
namespace Tessavolant.Data;

/// <summary>A finished guide.</summary>
public sealed class Condition_8 : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [LocalizationHelper.GetTips_TableLocal($"guidename_{check.Target(0)}")];
}
