namespace Tessavolant.Data;

/// <summary>Purchases on one page of the store.</summary>
public sealed class Condition_32 : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [
            LocalizationHelper.GetUi_TableReplaceLocal(DataHelper.GetStore_TypeData(check.Target(0))?.storename ?? ""),
            check.value,
        ];
}
