/*
 * Fills the face shared by all results with a card's small picture, name and rank, and adds a
 * corner badge for its recipe.
 */
namespace Tessavolant.Cards;

/// <summary>The face of a drawn card, with the dish that it brings.</summary>
public sealed class GashaponCharacterCard : ResultFace
{
    Node recipeObj = null!;
    Image recipeIconImage = null!;

    public void LoadCard(CardRow row)
    {
        frontImage.Sprite = CardSymbols.SmallPicture(row.id);
        nameText.Text = LocalizationHelper.GetCardName(row);
        LoadRare(row.rank);
        LoadRecipeIcon(row.recipe);
    }

    private protected override Node Dress() =>
        recipeObj = Kit.Box(Kit.Picture(out recipeIconImage).Fill(6))
            .Backed(Theme.Cream)
            .Outlined(Color.White)
            .Sized(80)
            .At(Anchor.BottomRight, -12, 72);

    void LoadRecipeIcon(int recipeId)
    {
        // A recipe id of 0 hides the badge and clears its sprite, so that a reused face does not
        // keep the last dish.
        recipeObj.Active = recipeId != 0;
        recipeIconImage.Sprite = recipeObj.Active ? DataHelper.AaGetItemSprite(recipeId) : null;
    }
}
