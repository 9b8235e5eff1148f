/*
 * Words a furniture condition by finding the filter row for the first parameter; a missing row
 * gives an empty text key instead of failing.
 */
namespace Tessavolant.Data;

/// <summary>Furniture of one kind.</summary>
public sealed class Condition_18 : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [
            LocalizationHelper.GetUi_TableReplaceLocal(
                DataHelper.GetDecorate_FilterData(check.Target(0))?.filtername ?? ""
            ),
            check.value,
        ];
}
