namespace Tessavolant.Tables;

/// <summary>When something resets, on the game's clock.</summary>
public sealed class PeriodRow
{
    public int id;

    /// <summary>A <see cref="PeriodType"/>.</summary>
    public int type;

    /// <summary>Weekly: 0 is Sunday. Monthly: the day of the month.</summary>
    public int day;
    public int hour;
}
