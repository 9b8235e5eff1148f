namespace Tessavolant.UI;

// The pieces that a card is shown with.
public static partial class Kit
{
    const float CardBorder = 9;
    const float CardCorner = 30;
    const float NamePlateHeight = 62;

    /// <summary>A picture in a lace-lined frame. Give it a size, and the frame a <see cref="CardSymbols.RankGradient"/>.</summary>
    public static Node CardFrame(out Shape frame, out Image art) =>
        Shape(out frame, Color.White, CardCorner)
            .Named("CardFrame")
            .Outlined(Color.White, 3)
            .Shadowed()
            .With(
                Photo(out art, CardCorner - CardBorder).Fill(CardBorder),
                Picture(nameof(AtlasName.Cardbag_Atlas), "Card_Lace", ImageMode.Sliced).Fill(CardBorder)
            );

    /// <summary>The band across the foot of a <see cref="CardFrame"/>.</summary>
    public static Node CardNamePlate(out Shape plate, out Label name) =>
        Shape(out plate, Color.White, new CornerRadii(0, 0, CardCorner - 3, CardCorner - 3))
            .Named("NamePlate")
            .Tall(NamePlateHeight)
            .DockBottom(3, sides: 3)
            .With(Text(out name, TextStyle.Small.Bold.OneLine).Fill(new(8, 0)));

    /// <summary>A frame whose full picture is loaded by a <see cref="Cards.CardFront"/>.</summary>
    public static Node CardFront(out CardFront front)
    {
        var node = CardFrame(out var frame, out var art);
        front = new CardFront(art, frame);
        return node;
    }

    /// <summary>The rank badge, at a card's top left. It starts hidden.</summary>
    public static Node CardRare(out CardRare rare, float size = 96)
    {
        var node = Picture(out var image).Sized(size).At(Anchor.TopLeft, -4, 4).Hidden();
        rare = new CardRare(image);
        return node;
    }

    /// <summary>The marker of a card that is owned or in use. It starts hidden.</summary>
    public static Node CardTip(out CardTip tip, string key = Cards.CardTip.OwnedKey)
    {
        var node = Row(Icon(Glyph.Check, 32, Color.White), Text(out var label, TextStyle.Small.Bold.White.OneLine))
            .Named("CardTip")
            .Gap(8)
            .Pad(22, 0)
            .Tall(56)
            .Backed(Theme.Leaf)
            .Outlined(Color.White)
            .Hidden();
        tip = new CardTip(node, label, key);
        return node;
    }

    /// <summary>A row of pooled pictures of one size, such as stars: <c>pool.Spawn().Sprite = ...</c>.</summary>
    public static Node PictureRow(out PoolObject<Image> pool, float width, float height)
    {
        var row = Row().Gap(0).Tall(height);
        pool = new(new Template("Picture", () => Picture(out _).Sized(width, height)), row);
        return row;
    }
}
