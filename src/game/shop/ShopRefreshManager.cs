namespace Tessavolant.Shop;

/// <summary>Waits for the resets of the regular store, and has its stock fetched again after each.</summary>
public sealed class ShopRefreshManager : SceneSingletion<ShopRefreshManager>
{
    /// <summary>The new stock has come. Raised once for each page that was reset, with one of its goods' ids.</summary>
    public readonly EventActionBase<int> onRefreshEvent = new();

    readonly Ticker ticker = new();
    List<(StoreRow Good, DateTime Reset)>? schedule;

    /// <summary>A reset has passed with nobody listening, so the stock must be fetched before the shop opens.</summary>
    public bool shouldSendApi { get; private set; }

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

    protected override void OnAwake() => GameHelper.returnToPreloadSceneEvent.Events += Stop;

    /// <summary>The next reset of every good on sale, the earliest first.</summary>
    static List<(StoreRow Good, DateTime Reset)> GetRefreshData() =>
        [
            .. DataHelper
                .GetAllStoreData()
                .Values.Where(good => good.resettype != 0 && good.Phase == SalePhase.OnSale)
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
            .DistinctBy(entry => entry.Good.storetype)
            .ToList();
        schedule = GetRefreshData();
        if (onRefreshEvent.HasEvent)
            APICenter.storeregulardata.SendRequest(() =>
                restocked.ForEach(entry => onRefreshEvent.Invoke(entry.Good.id))
            );
        else
            shouldSendApi = true;
    }
}
