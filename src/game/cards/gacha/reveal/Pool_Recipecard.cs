namespace Tessavolant.Cards;

/// <summary>Anything but a card that comes out of a card machine.</summary>
public sealed class Pool_Recipecard : ResultCard
{
    GashaponRecipeCard card = null!;

    private protected override Node Face() => Kit.View(out card);

    private protected override int Show(int id)
    {
        var itemRow = DataCenter.tables.item.item[id];
        card.LoadCard(itemRow);
        return itemRow.rank;
    }
}
