/*
 * Decides which popups the lobby shows on its own: login rewards, the bulletin and shop
 * promotions. The chain is the list Lobby_Main.buttonLockManager.checkActions, and a step with
 * nothing to show must call AdvanceLobbyChain or the chain stalls. StorePromotionCheck picks
 * promotions by eligibility, then ValidStorePromotionCheck filters them by day and appends their
 * steps. DataCenter.storePromotionCheckActionIndexMap holds the list position of each promotion's
 * step, so list and map must change together.
 */
namespace GameFrameWork;

// The steps of the lobby's check chain. Each one either advances the chain or opens a popup, whose closing gives the
// lobby the focus again and so advances it.
public static partial class GameHelper
{
    private const int DailyLoginActivityId = 1001;

    private enum ShopPopType
    {
        Everyone = 0,
        AtLevel = 2,
        AfterStage = 3,
    }

    private enum ShopPopTime
    {
        Mondays = 3,
        FirstOfMonth = 4,
    }

    private static DateTime Today => Time.LocalNow.Date;

    public static void DailyLoginCheck()
    {
        if (IsSystemUnlock(SystemID.ActivitySignin) && HaveReceivableReward((int)ScoreID.Signin))
            PanelManager.inst.ShowPanel(PanelName.Popup_Dailylogin, DailyLoginActivityId);
        else
            AdvanceLobbyChain();
    }

    public static void ActivityDailyLoginCheck(int activityId)
    {
        if (IsSystemUnlock(SystemID.ActivitySignin) && HaveActivityLoginReward(activityId))
            PanelManager.inst.ShowPanel(PanelName.Popup_Dailylogin, activityId);
        else
            AdvanceLobbyChain();
    }

    public static void BulletinPromotionCheck()
    {
        var isMuted = DataCenter.bulletinPopOnceRecord || DataCenter.bulletinDoNotShowTodayRecord.Date == Today;
        if (isMuted || !IsSystemUnlock(SystemID.Announcement))
        {
            AdvanceLobbyChain();
            return;
        }

        // Set only when the popup is really about to open, so a call made while the system is
        // locked does not use up the one showing.
        DataCenter.bulletinPopOnceRecord = true;
        PanelManager.inst.ShowPanel(PanelName.Popup_Bulletin);
    }

    /// <summary>Brings the chain's promotion steps up to date: one for each promotion that is due.</summary>
    public static void StorePromotionCheck()
    {
        List<int> offered = [];
        foreach (var (key, row) in DataHelper.GetAllShop_PopData())
        {
            if (!int.TryParse(key, out var id))
                Log.Error($"id 沒辦法 parse 成 int ({key})");
            else if (IsPromotionOffered(id, row))
                offered.Add(id);
            else
                RemoveStorePromotionCheckAction(id);
        }
        ValidStorePromotionCheck(offered);
    }

    /// <summary>Gives each of the promotions whose day it is a step in the chain, and advances the chain.</summary>
    public static void ValidStorePromotionCheck(List<int> ids)
    {
        var chain = Lobby_Main.buttonLockManager.checkActions;
        foreach (var id in ids)
        {
            // TryAdd records the index that the step is about to get, and fails for an id that
            // already has one, so repeated checks add no duplicates. In a chain of 5 steps a new
            // promotion is recorded at 5 and becomes the sixth.
            if (DataCenter.shopPopOnceRecord.Contains(id) || !IsPromotionDay(DataCenter.tables.store.shop_pop[id]))
                RemoveStorePromotionCheckAction(id);
            else if (DataCenter.storePromotionCheckActionIndexMap.TryAdd(id, chain.Count))
                chain.Add(() => ShowStorePromotion(id));
        }
        AdvanceLobbyChain();
    }

    public static void RemoveStorePromotionCheckAction(int id)
    {
        var positions = DataCenter.storePromotionCheckActionIndexMap;
        if (!positions.Remove(id, out var removed))
            return;

        // Removal moves the later steps down by one, so their recorded positions must follow. With
        // promotions at 4, 5 and 6, removing the one at 5 leaves 4 as it is and turns 6 into 5.
        // The keys are copied first because the loop writes to the map.
        Lobby_Main.buttonLockManager.checkActions.RemoveAt(removed);
        foreach (var later in positions.Keys.Where(other => positions[other] > removed).ToArray())
            positions[later]--;
    }

    private static bool HaveActivityLoginReward(int activityId)
    {
        if (!DataCenter.activityTable.ContainsKey(activityId))
            return false;
        // The first score id decides. A missing detail row and a null or empty list both fall
        // through to the error.
        if (DataHelper.GetDetailData(activityId)?.scoreid is [var scoreId, ..])
            return HaveReceivableReward(scoreId);

        Log.Error($"活動資料缺失或積分列表為空 {activityId}");
        return false;
    }

    private static bool IsPromotionOffered(int id, Shop_PopRow row)
    {
        // An id without a record yields the default date, which is never today, so it does not
        // count as muted.
        var isMutedToday = DataCenter.shopPopDoNotShowTodayRecord.GetValueOrDefault(id).Date == Today;
        if (isMutedToday || DataCenter.shopPopOnceRecord.Contains(id))
            return false;
        if (!DataCenter.storePremiumGoodsTable.TryGetValue(id, out var goods))
        {
            Log.Info($"後端的商品列表中沒有這個 ID ({id})");
            return false;
        }

        // A bought promotion is out whatever its type. AtLevel needs the exact level: a row for
        // level 10 passes at 10 but not at 11. A type without a case is not offered.
        return !goods.bought
            && (ShopPopType)row.type switch
            {
                ShopPopType.Everyone => true,
                ShopPopType.AtLevel => DataCenter.playerData.lv == row.vaule,
                ShopPopType.AfterStage => DataCenter.stageSectionTable.GetValueOrDefault(row.vaule).star >= 1,
                _ => false,
            };
    }

    /// <summary>
    /// Days go by the player's local date. A poptime without a case sets no limit, so the promotion
    /// is due on any day.
    /// </summary>
    private static bool IsPromotionDay(Shop_PopRow row) =>
        (ShopPopTime)row.poptime switch
        {
            ShopPopTime.Mondays => Today.DayOfWeek == DayOfWeek.Monday,
            ShopPopTime.FirstOfMonth => Today.Day == 1,
            _ => true,
        };

    /// <summary>
    /// The mode is read when the step runs, not when it is added. In another mode, or with no lobby
    /// panel loaded, the step passes its turn on.
    /// </summary>
    private static void ShowStorePromotion(int id)
    {
        if (TryGetPanelScript<Lobby_Main>()?.mode == Lobby_Main.LobbyMode.Character)
            PanelManager.inst.ShowPanel(PanelName.Popup_Storepromotion, id);
        else
            AdvanceLobbyChain();
    }

    private static void AdvanceLobbyChain() => Lobby_Main.buttonLockManager.CheckButtonUnlock();
}
