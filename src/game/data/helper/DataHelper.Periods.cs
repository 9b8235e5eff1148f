namespace Tessavolant.Data;

// Resets, and what is open for a limited time.
public static partial class DataHelper
{
    /// <summary>The next reset in UTC. A period that has no row never counts down: it gives the smallest date.</summary>
    public static DateTime GetDateTimeFromPeriodData(int id) =>
        GetPeriodData(id) is { } period ? PeriodRules.NextReset(period, Time.UtcNow) : DateTime.MinValue;

    /// <summary>Whether a period has been reset since an instant in UTC.</summary>
    public static bool HasResetSince(PeriodID id, DateTime since) =>
        GetPeriodData((int)id) is { } period && PeriodRules.NextReset(period, since) <= Time.UtcNow;

    public static DateTime GetNextTimeOfDaily(DateTime current, int targetHour) =>
        PeriodRules.NextDaily(current, targetHour);

    public static DateTime GetNextWeekday(DateTime current, int targetDayOfWeek, int targetHour) =>
        PeriodRules.NextWeekly(current, targetDayOfWeek, targetHour);

    public static DateTime GetNextDayOfMonth(DateTime current, int targetDayOfMonth, int targetHour) =>
        PeriodRules.NextMonthly(current, targetDayOfMonth, targetHour);

    /// <summary>The machines that the server offers and that are open now, in the server's order.</summary>
    public static List<GachaRow> GetGachaList() =>
        [
            .. APIDataCenter
                .cPlayerGacha.Keys.Select(GetGachaData)
                .OfType<GachaRow>()
                .Where(machine => GameClock.IsWithin(machine.starttime, machine.endtime, Time.UtcNow)),
        ];

    /// <summary>A record of zeros when the activity is not running.</summary>
    public static API.Activity GetActivityAPIData(int activityID) =>
        DataCenter.activityTable.GetValueOrDefault(activityID);
}
