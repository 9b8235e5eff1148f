namespace Tessavolant.Cards;

/// <summary>Tells the attribute cells on the screen which values to show.</summary>
public static class CardAttribute
{
    /// <summary>A card that the player does not own has no values, and nothing is reported.</summary>
    public static void SetCardAttribute(int cardId)
    {
        if (DataHelper.GetAllPlayerCards().ContainsKey(cardId))
            GameHelper.refreshAttriButesEvent.Invoke([.. DataHelper.GetCardAttributes(cardId)]);
    }
}
