namespace Tessavolant.Tables;

/// <summary>How much a café makes, and how fast it sells.</summary>
public static class ProductionRules
{
    /// <summary>The card whose boosts enlarge a recipe's batches, if there is one.</summary>
    public static CardRow? CardOf(MasterTable tables, int recipeId) =>
        tables.character.card.Values.FirstOrDefault(card => card.recipe == recipeId);

    /// <param name="boostsOf">The boosts done on the player's card of an id; 0 when it is not owned.</param>
    public static int ExtraProducts(MasterTable tables, int recipeId, Func<int, int> boostsOf) =>
        CardOf(tables, recipeId) is { } card
            ? tables.Setting(GameSettingTableKey.CardBoostRecipeMakeCountAdd)[0] * boostsOf(card.id)
            : 0;

    /// <inheritdoc cref="ExtraProducts"/>
    public static int BatchSize(MasterTable tables, RecipeRow recipe, Func<int, int> boostsOf) =>
        recipe.make + ExtraProducts(tables, recipe.id, boostsOf);

    public static TimeSpan MakingTime(RecipeRow recipe) => TimeSpan.FromMilliseconds(recipe.time);

    public static TimeSpan SellingTime(RecipeRow recipe, int products) =>
        TimeSpan.FromMilliseconds((long)recipe.selltime * products);

    /// <summary>How many of the products remaining on a stand are sold and wait to be collected.</summary>
    /// <remarks>Counted back from the end of the sale, so that a speed-up, which moves the end, sells at once.</remarks>
    public static int SoldCount(RecipeRow recipe, int remaining, DateTime end, DateTime now)
    {
        if (now >= end)
            return remaining;
        var unsold = Math.Ceiling((end - now).TotalMilliseconds / recipe.selltime);
        return (int)Math.Max(0, remaining - unsold);
    }
}
