/*
 * Stores the player's item numbers and card data under int keys.
 */
namespace Tessavolant.Data;

public sealed partial class PlayerData
{
    public Dictionary<int, int> items = [];
    public Dictionary<int, CardData> cards = [];
}
