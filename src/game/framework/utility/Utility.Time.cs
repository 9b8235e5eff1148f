namespace GameFrameWork;

// Server time is UTC+8. The kinds of the results matter, because callers convert them again.
public static partial class Utility
{
    static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>The server's wall clock, though marked as UTC.</summary>
    public static DateTime GetNowDateTime() => Time.UtcNow + GameClock.Offset;

    public static DateTimeOffset GetNowDateTimeOffset() => App.Host.Clock.GetLocalNow();

    /// <summary>Seconds from 1970 to the server's wall clock.</summary>
    public static double GetNowTimeStamp() => (GetNowDateTime() - Epoch).TotalSeconds;

    public static DateTime TimeStampToDateTime(double seconds) => Epoch.AddSeconds(LoadInt(seconds));

    /// <summary>A date on the server's wall clock. One that is not UTC is taken in the player's zone.</summary>
    public static DateTime GetTaiwanTime(DateTime date) =>
        Shift(
            date,
            GameClock.Offset - (date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Time.Zone.GetUtcOffset(date)),
            DateTimeKind.Unspecified
        );

    public static DateTime ConvertUtcToUtcOffset(DateTime utcDate, TimeSpan offset) =>
        Shift(utcDate, offset, DateTimeKind.Unspecified);

    /// <summary>Takes the clock time as written for server time, whatever offset the text carries.</summary>
    public static DateTime GetUtcTimeFromTaiwanTimeString(string text) =>
        ConvertToUtcFromUtcOffset(
            DateTimeOffset.Parse(text, Invariant, System.Globalization.DateTimeStyles.AssumeUniversal).DateTime,
            GameClock.Offset
        );

    public static DateTime ConvertToUtcFromUtcOffset(DateTime date, TimeSpan offset) =>
        Shift(date, -offset, DateTimeKind.Utc);

    static DateTime Shift(DateTime date, TimeSpan by, DateTimeKind kind) =>
        new(Math.Clamp(date.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
