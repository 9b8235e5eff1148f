namespace Tessavolant.Cards;

/// <summary>A large card: its picture, and with it its rank and its dish. Give it a size.</summary>
public sealed class CardUI : View
{
    CardFront cardFront = null!;
    CardRare rare = null!;
    CardRecipe recipe = null!;

    /// <summary>Whether the picture has arrived and the badges are set.</summary>
    public bool isLoadComplate { get; private set; }

    public void SetCard(CardRow card) => cardFront.SetCardFront(card.id, () =>
        {
            rare.SetCardRare(card.rank, isLoadBig: true);
            recipe.SetCardRecipe(card.recipe);
            CardAttribute.SetCardAttribute(card.id);
            isLoadComplate = rare.active = recipe.active = true;
        });

    public void Reset()
    {
        cardFront.Reset();
        rare.Reset();
        recipe.Reset();
        isLoadComplate = false;
    }

    protected override Node Layout()
    {
        var plate = Kit.Box(Kit.Picture(out var dish).Sized(128).At(Anchor.Center))
            .Backed(Theme.Cream)
            .Outlined(Color.White, 6)
            .Shadowed()
            .Sized(168)
            .At(Anchor.BottomRight, -28, 28)
            .Hidden();
        recipe = new CardRecipe(plate, dish);
        var ribbon = Kit.CardRare(out rare).At(Anchor.TopLeft, 36, -12);
        ribbon.Scale = new(1.5f);
        return Kit.CardFront(out cardFront).With(ribbon, plate);
    }
}
