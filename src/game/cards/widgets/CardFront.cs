namespace Tessavolant.Cards;

/// <summary>Shows a card's full picture, or a background, once it has loaded.</summary>
public sealed class CardFront(Image card_rawImage, Shape frame)
{
    const int PlainRank = 1;

    Routine? load;

    public void SetCardFront(int cardId, Action? finish = null)
    {
        load?.Stop();
        frame.Gradient = CardSymbols.RankGradient(DataHelper.GetCardDataByID(cardId).rank);
        load = GameManager.inst.StartCoroutine(
            AssetManager.inst.AaLoadTexture(GameHelper.GetCardTexturePath(cardId), picture =>
            {
                (card_rawImage.Sprite, card_rawImage.Alpha) = (picture, 1);
                finish?.Invoke();
            })
        );
    }

    /// <summary>Shows a background. The next panel to open waits for it.</summary>
    public void SetCustom(string pictureName)
    {
        frame.Gradient = CardSymbols.RankGradient(PlainRank);
        GameHelper.SetUIBackground(pictureName, card_rawImage);
    }

    public void Reset()
    {
        load?.Stop();
        (card_rawImage.Sprite, card_rawImage.Alpha) = (null, 0);
    }
}
