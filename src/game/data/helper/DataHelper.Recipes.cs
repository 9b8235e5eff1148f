namespace Tessavolant.Data;

// Recipes, which the player holds as items.
public static partial class DataHelper
{
    public static List<int> GetPlayerRecipes() => [.. GetPlayerItems(ItemType.Recipe).Keys];

    public static RecipeRow? TryGetRecipeRowData(int id) => GetRecipeData(id);

    /// <summary>The products that the boosts of the recipe's card add to each batch.</summary>
    public static int GetRecipeAdditionAddMakeCount(int recipeId) =>
        ProductionRules.ExtraProducts(Master, recipeId, cardId =>
            Player.cards.GetValueOrDefault(cardId)?.boostTimes ?? 0
        );
}
