/*
 * Shows the weekly total in a banner, without bar or chests; the total follows the coin event
 * through PointsHeader, while the reset line changes only when SetResetTime is called.
 */
namespace Tessavolant.Quests;

/// <summary>This week's points.</summary>
public sealed class WeeklyActivityUI() : PointsHeader(ScoreTrack.Weekly)
{
    const int WeeklyPeriodId = 6;

    Label resetTimeText = null!;

    public void SetResetTime() => resetTimeText.Text = ResetTime("quest_weektext", WeeklyPeriodId);

    protected override Node Layout() =>
        QuestKit.Banner(
            "Weekly",
            Kit.Row(CoinPicture(130), Kit.Text(out totalActivityText, TextStyle.Display.OneLine)).Justify(Align.Start),
            ResetLine(out resetTimeText).Justify(Align.Start)
        );
}
