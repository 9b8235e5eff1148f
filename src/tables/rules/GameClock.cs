using System.Globalization;

namespace Tessavolant.Tables;

/// <summary>The wall clock of the tables and the resets: UTC+8, wherever the player is.</summary>
public static class GameClock
{
    public static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    public static DateTime FromUtc(DateTime utc) => DateTime.SpecifyKind(utc + Offset, DateTimeKind.Unspecified);

    /// <summary>The smallest date stays the smallest.</summary>
    public static DateTime ToUtc(DateTime wallClock) =>
        new(Math.Max(0, wallClock.Ticks - Offset.Ticks), DateTimeKind.Utc);

    /// <summary>The UTC time of a row's date text, or null when the text is empty or no date.</summary>
    /// <remarks>The clock time is read as written, on this clock, whatever offset the text may carry.</remarks>
    public static DateTime? Parse(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? ToUtc(time.DateTime)
            : null;

    /// <summary>Whether start ≤ now &lt; end. A bound that is no date does not limit.</summary>
    public static bool IsWithin(string? start, string? end, DateTime utcNow) =>
        (Parse(start) ?? DateTime.MinValue) <= utcNow && utcNow < (Parse(end) ?? DateTime.MaxValue);
}
