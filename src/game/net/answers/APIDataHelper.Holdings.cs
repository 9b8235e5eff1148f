/*
 * Copies the server's latest records from APIDataCenter into the player's data that the game
 * reads. Items, furniture, recipes and coins share one map from id to count, while cards have
 * their own. Counts are totals that overwrite the old ones, and an id absent from a record keeps
 * its value. The flags tell a first fill from a later change, which may mark things as new.
 */
using static Tessavolant.Net.APIDataCenter;

namespace Tessavolant.Net;

public static partial class APIDataHelper
{
    static Dictionary<int, int> OwnedCounts => DataCenter.playerData.items;

    /// <summary>Fills the player's holdings after signing in, marking nothing as new.</summary>
    public static void UpdatePlayerItem()
    {
        UpdateItemData(_initialLoad: true);
        UpdateDecorateData(_initialLoad: true);
        UpdateRecipeData();
        foreach (var coin in dPlayerCoin.coin)
        {
            // Zeroed so that the add starts from nothing: with 300 left over and 500 in the
            // record, the result is 500, not 800.
            OwnedCounts[coin.coinID] = 0;
            DataHelper.AddPlayerItem(coin.coinID, coin.count, false);
        }
        // UpdateItemData has raised this already, but before the furniture, recipes and coins were
        // in.
        DataHelper.OnPlayerItemChangedEvent.Invoke();
    }

    public static void UpdateCoinData()
    {
        foreach (var coin in dPlayerCoin.coin)
            DataHelper.UpdatePlayerCoin((CoinID)coin.coinID, coin.count);
    }

    public static void UpdateItemData(bool _initialLoad)
    {
        foreach (var item in dPlayerItem.item)
        {
            // Before the write, since it compares the old count with the new.
            if (!_initialLoad)
                GameHelper.CheckNewHeadframes(item);
            OwnedCounts[item.itemID] = item.count;
            // Drops every entry of a reported item, whatever its new count.
            DataCenter.playerData.clothesOutOfBag.RemoveAll(piece => piece == item.itemID);
        }
        DataHelper.OnPlayerItemChangedEvent.Invoke();
    }

    public static void UpdateDecorateData(bool _initialLoad)
    {
        foreach (var furniture in dPlayerDecorate.decorate)
        {
            // Has to precede the write below, which replaces the old count.
            if (!_initialLoad)
                GameHelper.CheckRecentlyReceivedFurnitures(furniture);
            OwnedCounts[furniture.decorateID] = furniture.count;
        }
    }

    public static void UpdateRecipeData()
    {
        // A recipe is either owned or not, so 1 stands for owned.
        foreach (var recipe in dPlayerRecipe.recipe)
            OwnedCounts[recipe.recipeID] = 1;
    }

    public static void UpdateCardData(bool _detectNewCard)
    {
        var cards = DataCenter.playerData.cards;
        foreach (var card in dPlayerCard.card.Where(card => RecordFilter.IsKnownCard(card.cardID)))
        {
            if (cards.TryGetValue(card.cardID, out var owned))
            {
                // Updates the existing object in place, so references to it stay valid and the
                // card is not marked as new.
                owned.UpdateData(card);
                continue;
            }

            if (_detectNewCard)
                MarkNewCard(card.cardID);
            cards[card.cardID] = new CardData(card);
        }
    }

    static void MarkNewCard(int cardID)
    {
        var badges = DataCenter.redDotData;
        // A card already listed skips the head badge and the save as well.
        if (badges.newCardsList.Contains(cardID))
            return;

        badges.newCardsList.Add(cardID);
        badges.newHeadsList.Add(cardID);
        GameHelper.SaveRedPointData();
    }
}
