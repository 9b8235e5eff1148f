namespace Tessavolant.Shop;

/// <summary>Waits for the resets of the goods, and has their stock fetched again after each.</summary>
public sealed class ShopRefreshManager : SceneSingletion<ShopRefreshManager>
{
    /// <summary>The new stock has come. Raised once for each page that was reset, with one of its goods' ids.</summary>
    public readonly EventActionBase<int> onRefreshEvent = new();

    readonly Ticker ticker = new();
    List<(GoodsRow Good, DateTime Reset)>? schedule;

    /// <summary>A regular reset has passed with nobody listening: its stock is fetched before the shop opens.</summary>
    public bool shouldSendApi { get; private set; }

    /// <summary>The same for the premium goods, until their stock has been fetched.</summary>
    public bool shouldSendPremiumApi { get; private set; }

    public bool HasStaleGoods => shouldSendApi || shouldSendPremiumApi;

    public void StartCheckRefresh()
    {
        if (schedule is not null)
            return;
        schedule = GetRefreshData();
        ticker.Start(this, CheckRefresh);
    }

    public void Stop()
    {
        GameHelper.returnToPreloadSceneEvent.Events -= Stop;
        ticker.Stop();
    }

    /// <summary>Fetches the stock that is out of date. Tells whether all of it came.</summary>
    public IEnumerator FetchStaleGoods(Action<bool> finished)
    {
        bool? hasCome = null;
        if (shouldSendApi)
        {
            APICenter.storeregulardata.SendRequest(() => hasCome = true, () => hasCome = false);
            yield return Wait.While(() => hasCome is null);
        }
        if (hasCome != false && shouldSendPremiumApi)
        {
            hasCome = null;
            APICenter.storepremiumdata.SendRequest(
                () => (hasCome, shouldSendPremiumApi) = (true, false),
                () => hasCome = false
            );
            yield return Wait.While(() => hasCome is null);
        }
        finished(hasCome != false);
    }

    protected override void OnAwake() => GameHelper.returnToPreloadSceneEvent.Events += Stop;

    /// <summary>The next reset of every good on sale, the earliest first.</summary>
    static List<(GoodsRow Good, DateTime Reset)> GetRefreshData() =>
        [
            .. DataHelper
                .GetAllStoreData()
                .Values.Cast<GoodsRow>()
                .Concat(DataHelper.GetAllShopData().Values)
                .Where(good => good.resettype != 0 && good.Phase == SalePhase.OnSale)
                .Select(good => (Good: good, Reset: DataHelper.GetDateTimeFromPeriodData(good.resettype)))
                // A period without a row never comes round.
                .Where(entry => entry.Reset > Time.UtcNow)
                .OrderBy(entry => entry.Reset),
        ];

    void CheckRefresh()
    {
        if (schedule is not [var first, ..] || Time.UtcNow < first.Reset)
            return;

        var restocked = schedule
            .TakeWhile(entry => entry.Reset <= Time.UtcNow)
            .Select(entry => entry.Good)
            .DistinctBy(good => (good is ShopRow, good.storetype))
            .ToList();
        schedule = GetRefreshData();
        if (restocked.OfType<StoreRow>().Any())
            Restock(restocked.OfType<StoreRow>(), APICenter.storeregulardata.SendRequest, () => shouldSendApi = true);
        if (restocked.OfType<ShopRow>().Any())
            Restock(restocked.OfType<ShopRow>(), APICenter.storepremiumdata.SendRequest, () =>
                shouldSendPremiumApi = true
            );
    }

    /// <summary>Fetches the new stock for whoever listens, or notes that it must be fetched later.</summary>
    void Restock(IEnumerable<GoodsRow> goods, Action<Action?, Action?> fetch, Action postpone)
    {
        var ids = goods.Select(good => good.id).ToList();
        if (onRefreshEvent.HasEvent)
            fetch(() => ids.ForEach(onRefreshEvent.Invoke), null);
        else
            postpone();
    }
}
