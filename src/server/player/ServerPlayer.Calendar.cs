namespace Tessavolant.Server;

public sealed partial class ServerPlayer
{
    const int DailySignInActivity = 1001;

    internal static readonly CatalogID[] Catalogs =
    [
        CatalogID.Order,
        CatalogID.Survey,
        CatalogID.Publicity,
        CatalogID.Activity,
    ];

    internal static int TicketOf(CatalogID catalog) => (int)CoinID.OrderTicket + 2 * (catalog - CatalogID.Order);

    /// <summary>The coin that counts today's ticket purchases.</summary>
    internal static int PurchaseCounterOf(CatalogID catalog) => TicketOf(catalog) + 1;

    PeriodRow GameDay =>
        new() { type = (int)PeriodType.Daily, hour = Tables.Setting(GameSettingTableKey.ResetTime)[0] };

    internal bool IsNow(string start, string end) => GameClock.IsWithin(start, end, Now);

    /// <summary>Whether an activity is open to the player. Activity 0, which stands for none, always is.</summary>
    internal bool IsRunning(int activityId) =>
        activityId == 0
        || (
            Tables.activity.activity.Find(activityId) is { } row
            && WindowOf(row) is var (start, end)
            && start <= Now
            && Now < end
        );

    /// <summary>False for a thing that belongs to activities, none of which is running.</summary>
    internal bool IsInSeason(Func<DetailRow, List<int>?> things, int id)
    {
        var owners = Tables.activity.detail.Values.Where(detail => things(detail)?.Contains(id) == true).ToList();
        return owners.Count == 0 || owners.Any(owner => IsRunning(owner.activityid));
    }

    /// <summary>The score tracks that gain a step for each day of play, with their activities.</summary>
    public IEnumerable<(int Activity, ScoreRow Track)> SignInTracks() =>
        from activity in Tables.Setting(GameSettingTableKey.ActivityDailyLogin).Prepend(DailySignInActivity).Distinct()
        let tracks = Tables.activity.detail.Find(activity)?.scoreid
        where tracks is [_, ..]
        select (activity, Tables.score.score[tracks[0]]);

    /// <summary>Applies the resets, refills and deliveries that fell due since the last request.</summary>
    internal void CatchUp()
    {
        bool isNewDay = HasReset(PeriodID.SigninDaily);
        ResetQuests(PeriodID.QuestDaily, QuestType.Daily, ScoreID.QuestDaily);
        ResetQuests(PeriodID.QuestWeekly, QuestType.Weekly, ScoreID.QuestWeekly);
        ResetDailyOffers();
        RenewTickets();
        Restock(State.StoreGoods, id => Tables.store.store.Find(id)?.resettype);
        Restock(State.ShopGoods, id => Tables.store.shop.Find(id)?.resettype);
        DeliverMail();

        // A clock that is set back must not bring the same reset twice.
        if (Now > State.CaughtUpTo)
            State.CaughtUpTo = Now;
        Advance();
        if (isNewDay)
            CountSignInDay();
    }

    /// <summary>An end time such as "signup#7" gives each player that many days from the account's creation.</summary>
    (DateTime Start, DateTime End) WindowOf(ActivityRow activity)
    {
        if (activity.endtime.Split('#') is [_, var text, ..] && int.TryParse(text, out int days))
            return (State.Created, State.Created.AddDays(days));
        return (
            GameClock.Parse(activity.starttime) ?? DateTime.UnixEpoch,
            GameClock.Parse(activity.endtime) ?? DateTime.UnixEpoch.AddYears(1000)
        );
    }

    /// <summary>Whether the account has reached its nth day. As on the mission's screen, days turn at midnight UTC.</summary>
    bool HasDayBegun(int day) => Now >= State.Created.Date.AddDays(day - 1);

    bool HasReset(PeriodID period) => Tables.activity.period.Find((int)period) is { } row && HasReset(row);

    bool HasReset(PeriodRow period) => PeriodRules.NextReset(period, State.CaughtUpTo) <= Now;

    void ResetQuests(PeriodID period, QuestType page, ScoreID track)
    {
        if (!HasReset(period))
            return;
        foreach (var quest in Tables.quest.quest.Values.Where(quest => quest.page == (int)page))
            State.Quests.Remove(quest.id);
        Restart(Tables.score.score[(int)track]);
    }

    void Restart(ScoreRow track)
    {
        State.ScoreSteps.Remove(track.id);
        State.Items[track.coinid] = 0;
    }

    void ResetDailyOffers()
    {
        if (HasReset(GameDay))
            foreach (var machine in State.Machines.Values)
                machine.DailyUsed = false;
        if (!HasReset(PeriodID.MonthlyPass))
            return;
        foreach (var pass in State.Passes.Values)
        {
            pass.DailyTaken = false;
            pass.UnitsTaken.Clear();
        }
    }

    void RenewTickets()
    {
        var amounts = Tables.Setting(GameSettingTableKey.StageSupply);
        var intervals = Tables.Setting(GameSettingTableKey.StageSupplyTime);
        foreach (var (catalog, amount, hours) in Catalogs.Zip(amounts, intervals))
        {
            long interval = TimeSpan.FromHours(Math.Max(1, hours)).Ticks;
            long refills =
                GameClock.FromUtc(Now).Ticks / interval - GameClock.FromUtc(State.CaughtUpTo).Ticks / interval;
            Credit(TicketOf(catalog), refills * amount);
        }
        if (!HasReset(PeriodID.StageDaily))
            return;
        State.StageHeartsToday = 0;
        Credit((int)CoinID.ActivityTicket, RoomFor((int)CoinID.ActivityTicket));
        foreach (var catalog in Catalogs)
            State.Items[PurchaseCounterOf(catalog)] = 0;
    }

    void Restock(Dictionary<int, GoodsState> purchases, Func<int, int?> periodOf)
    {
        foreach (var (id, goods) in purchases)
            if (periodOf(id) is { } period && HasReset((PeriodID)period))
                goods.BoughtThisPeriod = 0;
    }

    void CountSignInDay()
    {
        Tally(Deed.SignIn);
        foreach (var (activity, track) in SignInTracks().Where(entry => IsRunning(entry.Activity)))
        {
            int steps = track.reward.Count;
            if (activity == DailySignInActivity && State.ScoreSteps.GetValueOrDefault(track.id)?.Count >= steps)
                Restart(track);

            // With more days than steps the client would offer the calendar for ever.
            if (Count(track.coinid) < steps)
                Credit(track.coinid, 1);
        }
        Advance();
    }
}
