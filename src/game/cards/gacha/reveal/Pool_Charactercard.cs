namespace Tessavolant.Cards;

/// <summary>A drawn card, with the dish that it brings.</summary>
public sealed class Pool_Charactercard : ResultCard
{
    Node recipeObj = null!;
    Image recipeIconImage = null!;

    private protected override Node Dress() =>
        recipeObj = Kit.Box(Kit.Picture(out recipeIconImage).Fill(6))
            .Backed(Theme.Cream)
            .Outlined(Color.White)
            .Sized(80)
            .At(Anchor.BottomRight, -12, 72);

    private protected override (string Name, int Rank) LoadCard(int id)
    {
        var cardRow = DataHelper.GetCardDataByID(id);
        frontImage.Sprite = CardSymbols.SmallPicture(id);
        recipeObj.Active = cardRow.recipe != 0;
        recipeIconImage.Sprite = recipeObj.Active ? DataHelper.AaGetItemSprite(cardRow.recipe) : null;
        return (LocalizationHelper.GetCardName(cardRow), cardRow.rank);
    }
}
