/*
 * Fills the shared result face with a doily as its front picture and the item's name and rank, and
 * lays the item's icon on top.
 */
namespace Tessavolant.Cards;

/// <summary>The face of a drawn item, served on a doily.</summary>
public sealed class GashaponRecipeCard : ResultFace
{
    Image iconImage = null!;

    public void LoadCard(ItemRow row)
    {
        frontImage.Sprite = GachaArt.Sprite("Gashapon_Doily");
        iconImage.Sprite = DataHelper.AaGetItemSprite(row.id);
        nameText.Text = LocalizationHelper.GetItemName(row.id);
        LoadRare(row.rank);
    }

    private protected override Node Dress() => Kit.Picture(out iconImage).Sized(190).At(Anchor.Center, y: 24);
}
