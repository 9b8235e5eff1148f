namespace Tessavolant.Decoration;

/// <summary>The heart that marks a recipe as a favourite, in the book's rows and in the information popup.</summary>
static class FavoriteRecipes
{
    public static bool Has(int recipeId) => DataCenter.favoriteRecipes.Contains(recipeId);

    /// <summary>Only marking raises the event, so that an unmarked row does not vanish from under the finger.</summary>
    public static void Set(int recipeId, bool isFavorite, EventActionBase? onSetFavorite)
    {
        if (isFavorite == Has(recipeId))
            return;
        if (isFavorite)
            DataCenter.favoriteRecipes.Add(recipeId);
        else
            DataCenter.favoriteRecipes.Remove(recipeId);
        GameHelper.SaveFavoriteRecipesData();
        if (isFavorite)
            onSetFavorite?.Invoke();
    }

    public static Node Heart(out UIToggle toggle)
    {
        var mark = Kit.Icon(Emblem.Heart, 64).At(Anchor.Center);
        return Kit.Box(Kit.Icon(Emblem.HeartEmpty, 64).At(Anchor.Center), mark)
            .Named("setFavoriteToggle")
            .Sized(Theme.TouchSize)
            .Having(new UIToggle { OnMark = mark }, out toggle);
    }
}
