namespace Tessavolant.Cards;

/// <summary>Anything but a card that comes out of a card machine, served on a doily.</summary>
public sealed class Pool_Recipecard : ResultCard
{
    Image iconImage = null!;

    private protected override Node Dress() => Kit.Picture(out iconImage).Sized(190).At(Anchor.Center, y: 24);

    private protected override (string Name, int Rank) LoadCard(int id)
    {
        frontImage.Sprite = GachaArt.Sprite("Gashapon_Doily");
        iconImage.Sprite = DataHelper.AaGetItemSprite(id);
        return (LocalizationHelper.GetItemName(id), DataCenter.tables.item.item[id].rank);
    }
}
