namespace Tessavolant.Data;

/// <summary>Formats for the recipe list.</summary>
public static class GameUtility
{
    /// <summary>Hours, minutes and seconds, as in "01:02:05". Whole days are not shown.</summary>
    public static string FormatSecondsToCostTime(double seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");
}
