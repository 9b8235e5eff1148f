/*
 * Lets card data be built or updated from an API card.
 */
namespace Tessavolant.Data;

public sealed partial class CardData
{
    public CardData(API.Card card) { }

    public void UpdateData(API.Card card) { }
}
