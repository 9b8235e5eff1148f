/*
 * Words a level condition, whose first parameter is either the café's level id, named by a UI
 * text, or an id looked up as an item name.
 */
namespace Tessavolant.Data;

/// <summary>A café or affection level.</summary>
public sealed class Condition_1 : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [
            check.Target(0) == (int)LevelID.Dizoro
                ? LocalizationHelper.GetUi_TableReplaceLocal("create_name_dizoro")
                : LocalizationHelper.GetItemName(check.Target(0)),
            check.value,
        ];
}
