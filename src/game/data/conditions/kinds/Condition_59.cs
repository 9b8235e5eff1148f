/*
 * Words a purchase condition by going from the goods id to the store row and on to the item row; a
 * miss at either step leaves an empty name key.
 */
namespace Tessavolant.Data;

/// <summary>Purchases of certain goods of the store.</summary>
public sealed class Condition_59 : ConditionBase
{
    protected override object?[] Arguments(ConditionData check)
    {
        var item = DataHelper.GetStoreData(check.Target(0)) is { } goods ? DataHelper.GetItemData(goods.itemid) : null;
        return [LocalizationHelper.GetUi_TableReplaceLocal(item?.itemname ?? ""), check.value];
    }
}
