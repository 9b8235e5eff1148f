/*
 * Tells item kinds apart; ItemRow.itemtype stores the value as a plain int, so numbers must match
 * the data.
 */
namespace Tessavolant.Tables;

/// <summary>The kinds of item.</summary>
public enum ItemType
{
    Invalid = 0,
    Coin = 1,
    Decorate = 2,
    Exp = 3,
    Reward = 4,
    Clothes = 5,
    Ingredients = 6,
    Recipe = 7,
    Fastpass = 8,
    CardShards = 9,
    Item = 10,
    Card = 11,
    Head = 12,
    GachaPlus = 13,
}
