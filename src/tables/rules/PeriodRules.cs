namespace Tessavolant.Tables;

/// <summary>When daily, weekly and monthly things reset. A reset that is due this very moment counts as past.</summary>
public static class PeriodRules
{
    private const int MissionDays = 7;
    private const int DaysInWeek = 7;

    /// <summary>Which day of the seven-day mission it is, from 1 to 7. Its days turn at midnight UTC.</summary>
    public static int SevenDayNumber(DateTime utcStart, DateTime utcNow) =>
        Math.Clamp((utcNow.Date - utcStart.Date).Days + 1, 1, MissionDays);

    /// <summary>The next reset in UTC; the smallest date for a period of no known type.</summary>
    public static DateTime NextReset(PeriodRow period, DateTime utcNow)
    {
        var now = GameClock.FromUtc(utcNow);
        var next = (PeriodType)period.type switch
        {
            PeriodType.Daily => NextDaily(now, period.hour),
            PeriodType.Weekly => NextWeekly(now, period.day, period.hour),
            PeriodType.Monthly => NextMonthly(now, period.day, period.hour),
            _ => DateTime.MinValue,
        };
        return GameClock.ToUtc(next);
    }

    public static DateTime NextDaily(DateTime now, int hour)
    {
        var reset = now.Date.AddHours(hour);
        return now < reset ? reset : reset.AddDays(1);
    }

    public static DateTime NextWeekly(DateTime now, int dayOfWeek, int hour)
    {
        var reset = now.Date.AddDays((dayOfWeek - (int)now.DayOfWeek + DaysInWeek) % DaysInWeek).AddHours(hour);
        return now < reset ? reset : reset.AddDays(DaysInWeek);
    }

    /// <summary>The day is limited to the length of this month, and the next month's reset follows from that.</summary>
    public static DateTime NextMonthly(DateTime now, int dayOfMonth, int hour)
    {
        var day = Math.Clamp(dayOfMonth, 1, DateTime.DaysInMonth(now.Year, now.Month));
        var reset = now.Date.AddDays(day - now.Day).AddHours(hour);
        return now < reset ? reset : reset.AddMonths(1);
    }
}
