/*
 * Words a condition on a stage catalog from the catalog's name and the completion count.
 */
namespace Tessavolant.Data;

/// <summary>Stages won in one catalog.</summary>
public sealed class Condition_52 : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [LocalizationHelper.GetCatalogIDToName(check.Target(0)), check.value];
}
