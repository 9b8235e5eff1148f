/*
 * Looks up the card for a drawn id, dresses the face with it and returns its rank to ResultCard.
 */
namespace Tessavolant.Cards;

/// <summary>A card among the results.</summary>
public sealed class Pool_Charactercard : ResultCard
{
    GashaponCharacterCard card = null!;

    private protected override Node Face() => Kit.View(out card);

    private protected override int Show(int id)
    {
        var cardRow = DataHelper.GetCardDataByID(id);
        card.LoadCard(cardRow);
        return cardRow.rank;
    }
}
