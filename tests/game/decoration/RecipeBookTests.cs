/*
 * Checks which recipes the book lists for a kind and a set of filters, and in what order. A filter
 * may be a tag, a character id or the favourite marker, and a recipe must match each one given.
 * The rows are built here, while the favourites are shared game data set inside a started game.
 */
namespace Tessavolant.Tests;

public sealed class RecipeBookTests
{
    const int Coffee = 2,
        Dessert = 5;
    const int Ice = 5,
        Hot = 6,
        Ziqing = 101,
        Xiayang = 102;

    /// <summary>
    /// Recipes 2 and 4 take 10.5 and 10.2 seconds, both 10 when cut to whole seconds, so 2 stays
    /// ahead of the quicker 4.
    /// </summary>
    static readonly RecipeRow[] Owned =
    [
        new()
        {
            id = 1,
            subfilter = Coffee,
            time = 30_000,
            tag = [Ice],
            characterid = [Ziqing],
        },
        new()
        {
            id = 2,
            subfilter = Coffee,
            time = 10_500,
            tag = [Hot],
            characterid = [Xiayang],
        },
        new()
        {
            id = 3,
            subfilter = Coffee,
            time = 30_000,
            tag = [Ice],
            characterid = [Ziqing],
        },
        new()
        {
            id = 4,
            subfilter = Coffee,
            time = 10_200,
            tag = [Ice],
        },
        new()
        {
            id = 5,
            subfilter = Dessert,
            time = 1_000,
            tag = [Ice],
        },
    ];

    // Recipe 3 is the favourite. Times are compared in whole seconds, and ties keep the owned order.
    [Theory]
    [InlineData(Coffee, new int[0], new[] { 3, 2, 4, 1 })]
    [InlineData(Coffee, new[] { Ice }, new[] { 3, 4, 1 })]
    [InlineData(Coffee, new[] { Pool_Recipetag.FAVORITE_TAG_ID, Ziqing }, new[] { 3 })]
    [InlineData(Coffee, new[] { Ice, Hot }, new int[0])]
    [InlineData(Coffee, new[] { 777 }, new int[0])]
    [InlineData(Dessert, new[] { Ice }, new[] { 5 })]
    public void TheBookListsFavouritesFirstThenTheQuickestOfWhatCarriesEveryFilter(
        int kind,
        int[] filters,
        int[] listed
    ) => Journey.Play(Start.EmptyStage, _ =>
        {
            // Clearing first makes 3 the one favourite, whatever was there before.
            DataCenter.favoriteRecipes.Clear();
            DataCenter.favoriteRecipes.Add(3);
            Assert.Equal(listed, Popup_Recipe.List(Owned, kind, [.. filters]).Select(recipe => recipe.id));
        });
}
