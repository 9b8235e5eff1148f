/*
 * Words conditions on a recipe tag: the first parameter finds the tag's row, whose tagname is
 * looked up as a UI text; a missing row leaves an empty key.
 */
namespace Tessavolant.Data;

/// <summary>Conditions on the recipes of one tag.</summary>
public abstract class RecipeTagCondition : ConditionBase
{
    protected override object?[] Arguments(ConditionData check) =>
        [
            LocalizationHelper.GetUi_TableLocal(DataHelper.GetRecipe_TagData(check.Target(0))?.tagname ?? ""),
            check.value,
        ];
}

public sealed class Condition_40 : RecipeTagCondition;

public sealed class Condition_42 : RecipeTagCondition;

public sealed class Condition_56 : RecipeTagCondition;
