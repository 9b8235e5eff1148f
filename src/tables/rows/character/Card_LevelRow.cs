namespace Tessavolant.Tables;

/// <summary>The total experience that a card needs for one level.</summary>
public sealed class Card_LevelRow
{
    public int cardlevel;

    /// <summary>Indexed by the card's rank.</summary>
    public List<int> cardexp = [];
}
