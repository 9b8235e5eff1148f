/*
 * Puts the daily track's bar of chests above a clock line, whose label stays unwritten until
 * SetResetTime is called after the layout.
 */
namespace Tessavolant.Quests;

/// <summary>Today's points and their chests.</summary>
public sealed class DailyActivityUI() : PointsBar<Pool_Dailyactivityreward>(ScoreTrack.Daily)
{
    const int DailyPeriodId = 5;

    Label resetTimeText = null!;

    public void SetResetTime() => resetTimeText.Text = ResetTime("quest_daytext", DailyPeriodId);

    protected override Node Layout() => Kit.Sheet(Bar(), ResetLine(out resetTimeText)).Gap(12);
}
