/*
 * Words conditions that name a card: the first parameter becomes the card's name, followed by the
 * completion count.
 */
namespace Tessavolant.Data;

/// <summary>Conditions on one card.</summary>
public abstract class CardCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [LocalizationHelper.GetCardName(check.Target(0)), check.value];
}

public sealed class Condition_61 : CardCondition;

public sealed class Condition_79 : CardCondition;
