using static Tessavolant.Net.APIDataCenter;

namespace Tessavolant.Net;

/// <summary>
/// Carries the server's records on into the game data that the screens read. Entries are written by id, so one that a
/// record leaves out keeps its state.
/// </summary>
public static partial class APIDataHelper
{
    /// <param name="records">The records that close an answer.</param>
    /// <param name="_skipUpdateBaseData">Keeps the holdings, quests and activities in the client's copy for now.</param>
    public static void UpdateBaseData(BaseRecords records, bool _skipUpdateBaseData = false)
    {
        dPlayerTour.Change(records.Tour);
        dPlayerCoin.Change(records.Coin);
        dPlayerItem.Change(records.Item);
        dPlayerCard.Change(records.Card);
        dPlayerQuest.Change(records.Quest);
        DataCenter.playerData.questsReportedAt = Time.UtcNow;
        dPlayerSystem.Change(records.System);
        dPlayerDecorate.Change(records.Decorate);
        dPlayerRecipe.Change(records.Recipe);
        UpdateMailData(records.Mail);
        dPlayerActivity.Change(records.Activity);
        ChangeScore(records.Score);
        UpdateHead(records.Head);
        ChangeLevelData(records.Level);
        UpdateSystemData();
        if (_skipUpdateBaseData)
            return;

        UpdateCoinData();
        UpdateItemData(_initialLoad: false);
        UpdateCardData(_detectNewCard: true);
        UpdateDecorateData(_initialLoad: false);
        UpdateRecipeData();
        UpdateQuestData();
        UpdateActivityData();
    }

    /// <summary>Hands the player what a draw gave, once its reveal has ended. A free pick leaves the quests out.</summary>
    public static void UpdateDrawnData(bool withQuests)
    {
        UpdateCardData(_detectNewCard: true);
        UpdateCoinData();
        UpdateItemData(_initialLoad: false);
        UpdateDecorateData(_initialLoad: false);
        UpdateRecipeData();
        if (withQuests)
            UpdateQuestData();
    }

    public static void UpdateHead(DPlayerHead record) => dPlayerHead.head = [.. dPlayerHead.head.Union(record.Head)];

    public static void UpdateMailData(DPlayerMail record)
    {
        DataCenter.lastMailID = record.LastMailID;
        DataCenter.pageCount = record.PageCount;
    }

    public static void UpdateGachaData()
    {
        cPlayerGacha.Clear();
        Store(cPlayerGacha, dPlayerGacha.gacha, machine => machine.gachaID);
    }

    public static void UpdateActivityData()
    {
        if (!dPlayerActivity.IsReceived)
            return;

        DataCenter.activityTable.Clear();
        Store(DataCenter.activityTable, dPlayerActivity.activity, activity => activity.activityID);
    }

    public static void UpdateStoreRegularData(DPlayerStoreRegular record) =>
        StoreGoods(DataCenter.storeRegularGoodsTable, record.Goods);

    public static void UpdateStorePremiumData(DPlayerStorePremium record) =>
        StoreGoods(DataCenter.storePremiumGoodsTable, record.Goods);

    /// <summary>Empties what is only ever written by id. Not every way back to the login page resets it.</summary>
    internal static void ForgetGameData()
    {
        DataCenter.playerData.items.Clear();
        DataCenter.playerData.cards.Clear();
        DataCenter.stageChapterTable.Clear();
        DataCenter.stageSectionTable.Clear();
        DataCenter.storeRegularGoodsTable.Clear();
        DataCenter.storePremiumGoodsTable.Clear();
        foreach (var quests in DataCenter.questDic.Values)
            quests.Clear();
    }

    static void StoreGoods(Dictionary<int, API.Goods> table, IEnumerable<DGoods> records) =>
        Store(table, API.Copy.All<API.Goods, DGoods>(records), goods => goods.goodsID);

    static void Store<TKey, TValue>(Dictionary<TKey, TValue> table, IEnumerable<TValue> values, Func<TValue, TKey> key)
        where TKey : notnull
    {
        foreach (var value in values)
            table[key(value)] = value;
    }
}
