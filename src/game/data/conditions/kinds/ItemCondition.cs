/*
 * Words conditions on an item from its name and the completion count. The kinds share this lookup,
 * while the sentence around it follows the row's type number.
 */
namespace Tessavolant.Data;

/// <summary>Conditions on one item or recipe.</summary>
public abstract class ItemCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [LocalizationHelper.GetItemName(check.Target(0)), check.value];
}

public sealed class Condition_2 : ItemCondition;

public sealed class Condition_23 : ItemCondition;

public sealed class Condition_49 : ItemCondition;

public sealed class Condition_57 : ItemCondition;

public sealed class Condition_62 : ItemCondition;

public sealed class Condition_63 : ItemCondition;
