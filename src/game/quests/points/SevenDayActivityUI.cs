namespace Tessavolant.Quests;

/// <summary>The seven-day mission's points and their chests.</summary>
public sealed class SevenDayActivityUI() : PointsBar<Pool_Sevendayactivityreward>(ScoreTrack.SevenDay)
{
    protected override Node Layout() => Kit.Sheet(Bar());
}
