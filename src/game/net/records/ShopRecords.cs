namespace API;

/// <summary>The player's state of one goods.</summary>
public struct Goods : IRecordCopy<DGoods>
{
    public int goodsID;
    public int remain;
    public int season;
    public bool bought;
    public bool enable;

    public void Change(DGoods record)
    {
        goodsID = record.GoodsID;
        remain = record.Remain;
        season = record.Season;
        bought = record.Bought;
        enable = record.Enable;
    }
}

/// <summary>The monthly passes.</summary>
public struct PlayerMonthlyPass : IRecordCopy<DPlayerMonthlyPass>
{
    public IReadOnlyList<MonthlyPass> monthlyPass
    {
        readonly get => field ?? [];
        set;
    }

    /// <summary>The pass that the shop shows, or null when the server listed none.</summary>
    public readonly MonthlyPass? First => monthlyPass.Count > 0 ? monthlyPass[0] : null;

    public void Change(DPlayerMonthlyPass record) =>
        monthlyPass = Copy.All<MonthlyPass, DMonthlyPass>(record.MonthlyPass);
}

/// <summary>A monthly pass and its combination pack.</summary>
public struct MonthlyPass : IRecordCopy<DMonthlyPass>
{
    public int monthlyPassID;

    /// <summary>Today's reward has been taken.</summary>
    public bool daily;

    /// <summary>The pack's units taken today.</summary>
    public IReadOnlyList<int> unit
    {
        readonly get => field ?? [];
        set;
    }
    public DateTime endTime;
    public DateTime endTimePack;
    public bool enable;

    public void Change(DMonthlyPass record)
    {
        monthlyPassID = record.MonthlyPassID;
        daily = record.Daily;
        unit = [.. record.Unit];
        endTime = record.EndTime.ToDateTime();
        endTimePack = record.EndTimePack.ToDateTime();
        enable = record.Enable;
    }
}
