namespace Tessavolant.Cards;

/// <summary>What comes out of a gift box: the item's picture, rank and name. It is built transparent.</summary>
public sealed class GashaponFurniture : View
{
    Image furnitureIcon_image = null!,
        rare_image = null!;
    Label name_text = null!;
    Shape namePlate = null!;

    public static Color ColorOf(ItemRow item) => AssetManager.inst.colorTable.gashaponFurnitureColors[item.rank];

    public void Show(ItemRow item)
    {
        furnitureIcon_image.Sprite = DataHelper.AaGetItemSprite(item.id);
        DataHelper.SetRareImage(item.id, rare_image);
        name_text.Text = LocalizationHelper.GetItemName(item.id);
        namePlate.OutlineColor = ColorOf(item);
    }

    protected override Node Layout() =>
        Kit.Overlay(
                Kit.Box(Kit.Picture(out furnitureIcon_image).Fill(30))
                    .Backed(Theme.Cream)
                    .Outlined(Color.White, 6)
                    .Shadowed()
                    .Sized(280)
                    .At(Anchor.Center, y: 10),
                Kit.Picture(out rare_image).Sized(120, 64).At(Anchor.TopLeft, 0, -24),
                Kit.Shape(out namePlate, Color.White)
                    .Outlined(Theme.Line, 5)
                    .Sized(310, 80)
                    .At(Anchor.Bottom, y: -6)
                    // Two lines, so that a long name in any language keeps its size.
                    .With(Kit.Text(out name_text, TextStyle.Small.Bold.Lines(2).Sized(28)).Fill(new(16, 4)))
            )
            .Faded();
}
