/*
 * Words conditions on a lead from the lead's name and the completion count. The sentence is chosen
 * by the row's type number, so the kinds need no code of their own.
 */
namespace Tessavolant.Data;

/// <summary>Conditions on one lead.</summary>
public abstract class CharacterCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [LocalizationHelper.GetCharacterName(check.Target(0)), check.value];
}

public sealed class Condition_27 : CharacterCondition;

public sealed class Condition_28 : CharacterCondition;

public sealed class Condition_44 : CharacterCondition;

public sealed class Condition_48 : CharacterCondition;

public sealed class Condition_58 : CharacterCondition;
