namespace GameFrameWork;

// Questions about the player's cards, tickets and score tracks that several features ask.
public static partial class GameHelper
{
    private const int BoostsThatNeedItems = 3;

    public static bool IsPlayerCardBoostAvailable(int cardId)
    {
        if (!DataCenter.playerData.cards.TryGetValue(cardId, out var card) || card.IsBoostToFinal)
            return false;
        if (card.Lv < DataHelper.GetCardNowCanAchieveLv(cardId))
            return false;

        var gold = DataCenter.tables.Setting(GameSettingTableKey.CardBoostMoney)[card.boostTimes];
        var items =
            card.boostTimes < BoostsThatNeedItems ? CardRules.BoostItems(CardRowOf(cardId), card.boostTimes) : [];
        return DataHelper.GetPlayerCoin(CoinID.Gold) >= gold
            && items.All(cost => DataHelper.GetPlayerItemCount(cost.ItemId) >= cost.Count);
    }

    public static bool IsPlayerCardShardAvailable(int cardId) =>
        DataCenter.playerData.cards.GetValueOrDefault(cardId) is { IsShardToFinal: false }
        && DataHelper.GetPlayerItemCount(CardRowOf(cardId).shard) > 0;

    /// <summary>Notes, once for the run, which card teaches which recipe.</summary>
    public static void BuildCharacterRecipeMap()
    {
        if (DataCenter.characterRecipeMap.Count > 0)
            return;

        foreach (var card in DataHelper.GetAllCardData().Values.Where(card => card.recipe != 0))
        {
            if (!DataCenter.characterRecipeMap.TryAdd(card.recipe, card.id))
                Log.Error($"重複的食譜 {card.recipe}，請確認");
        }
    }

    /// <summary>The affection tracks, one for each lead.</summary>
    public static List<LevelID> GetAllCharacterID() =>
        [.. Enum.GetValues<LevelID>().Where(track => track >= LevelID.HeartPluto)];

    public static CoinID GetStageTicketCoinIDByCatalogID(CatalogID catalog) => StageCoins(catalog).Ticket;

    public static CoinID GetStageBuyCountCoinIDByCatalogID(CatalogID catalog) => StageCoins(catalog).BuyCount;

    public static int GetStageTicket(CatalogID catalog) => DataHelper.GetPlayerCoin(StageCoins(catalog).Ticket);

    /// <summary>Whether the reward at one of the track's thresholds has been received.</summary>
    public static bool CheckScoreState(int scoreId, int score) =>
        IsScoreStepReceived(scoreId, DataCenter.tables.score.score[scoreId].score.IndexOf(score));

    /// <summary>For a sign-in track, whose coin counts the days earned: whether one of those days is unclaimed.</summary>
    public static bool HaveReceivableReward(int scoreId)
    {
        var days = DataHelper.GetPlayerItemCount(DataCenter.tables.score.score[scoreId].coinid);
        return days > 0 && Enumerable.Range(0, days).Any(step => !IsScoreStepReceived(scoreId, step));
    }

    public static bool IsScoreStepReceived(int scoreId, int step) =>
        IsAwarded(APIDataCenter.cPlayerScore.GetValueOrDefault(scoreId).award, step);

    /// <summary>Reads one of the server's award texts, which hold a '1' for each received step and may end early.</summary>
    public static bool IsAwarded(string award, int step) => award.ElementAtOrDefault(step) == '1';

    private static CardRow CardRowOf(int cardId) => DataCenter.tables.character.card[cardId];

    private static (CoinID Ticket, CoinID BuyCount) StageCoins(CatalogID catalog) =>
        catalog switch
        {
            CatalogID.Order => (CoinID.OrderTicket, CoinID.OrderBuy),
            CatalogID.Survey => (CoinID.SurveyTicket, CoinID.SurveyBuy),
            CatalogID.Publicity => (CoinID.PublicityTicket, CoinID.PublicityBuy),
            CatalogID.Activity => (CoinID.ActivityTicket, CoinID.ActivityBuy),
            _ => (CoinID.Invalid, CoinID.Invalid),
        };
}
