/*
 * Tells whether the store and the shop have something free, unseen, newly unlocked or ready to
 * collect. The item checks first narrow the tables to rows on sale now, through IsCurrent, and
 * then compare them with the player's goods or the viewed lists in the red dot data. Score tracks
 * and the monthly card are checked apart from those rows.
 */
namespace Tessavolant.UI;

// The badges of the store and the shop. Giving no store types means all of them.
public static partial class RedDotHelper
{
    private const int MonthlyUnitsPerPass = 10;

    public static bool AnyReceivableFreeStoreItem(params int[] storeTypes) =>
        CurrentStoreRows(storeTypes)
            .Any(row => row.sellprice == 0 && DataCenter.storeRegularGoodsTable.GetValueOrDefault(row.id).remain > 0);

    public static bool AnyStoreItemsNotViewedYet(params int[] storeTypes) =>
        CurrentStoreRows(storeTypes).Any(row => !DataCenter.redDotData.viewedStoreItems.Contains(row.id));

    public static bool AnyShopItemsNotViewedYet(params int[] storeTypes) =>
        CurrentShopRows(storeTypes).Any(row => !DataCenter.redDotData.viewedShopItems.Contains(row.id));

    /// <summary>
    /// Rows of level 0 have no level to unlock and are left out. At player level 20, an unseen row
    /// of level 15 counts and one of level 25 does not.
    /// </summary>
    public static bool AnyUnlockedByLevelItemsNotViewedYet(params int[] storeTypes) =>
        CurrentShopRows(storeTypes)
            .Where(row => row.level != 0 && row.level <= DataCenter.playerData.lv)
            .Any(row => !DataCenter.redDotData.viewedUnlockedByLevelItems.Contains(row.id));

    public static bool AnyReceivableShopScoreReward() =>
        DataHelper
            .GetAllStore_TypeData()
            .Values.Where(page => page.scoreid != 0)
            .Select(page => DataCenter.tables.score.score[page.scoreid])
            .Any(track => AnyReceivableStep(track, DataHelper.GetPlayerItemCount(track.coinid)));

    public static bool AnyReceivableMonthlyCardReward()
    {
        if (APIDataCenter.dPlayerMonthlyPass.First is not { } pass)
            return false;

        // The integer division takes the last digit off a unit's id to find its pass: unit 123
        // belongs to pass 12.
        var hasUntakenUnit = DataHelper
            .GetAllMonthly_UnitData()
            .Values.Any(unit => unit.id / MonthlyUnitsPerPass == pass.monthlyPassID && !pass.unit.Contains(unit.id));
        // The two purchases are independent: the pack opens the units, the card opens the daily
        // reward.
        return (Monthlycard_Page.IsMonthlyCardPackPurchased && hasUntakenUnit)
            || (Monthlycard_Page.IsMonthlyCardPurchased && !pass.daily);
    }

    private static IEnumerable<StoreRow> CurrentStoreRows(int[] storeTypes) =>
        DataHelper
            .GetAllStoreData()
            .Values.Where(row => IsCurrent(row.storetype, row.starttime, row.endtime, storeTypes));

    private static IEnumerable<ShopRow> CurrentShopRows(int[] storeTypes) =>
        DataHelper
            .GetAllShopData()
            .Values.Where(row =>
                !row.AwaitsAnother && IsCurrent(row.storetype, row.starttime, row.endtime, storeTypes)
            );

    /// <summary>
    /// A row needs a wanted type, a known page that is open, and a sale period of its own that
    /// includes the present. A page with pertype set skips the page's own dates, which are then not
    /// parsed.
    /// </summary>
    private static bool IsCurrent(int storeType, string start, string end, int[] wantedTypes) =>
        (wantedTypes.Length == 0 || wantedTypes.Contains(storeType))
        && DataHelper.GetStore_TypeData(storeType) is { } page
        && (page.pertype || IsTimedPageOpen(page))
        && GameClock.IsWithin(start, end, Time.UtcNow);

    /// <summary>
    /// The start belongs to the period and the end does not.
    /// </summary>
    private static bool IsTimedPageOpen(Store_TypeRow page) =>
        GameClock.Parse(page.starttime) <= Time.UtcNow && Time.UtcNow < GameClock.Parse(page.endtime);
}
