/*
 * Lists one row for every step of the weekly score track, under a heading with the points and the
 * reset time. The rows come from the track's data and not from quests, so no ordering is done
 * before they are created.
 */
namespace Tessavolant.Quests;

/// <summary>The rewards for this week's points.</summary>
public sealed class Weeklyquest_Page() : QuestPage<WeeklyQuestPooledData>(updateQuestEvent)
{
    public static readonly EventActionBase updateQuestEvent = new();

    WeeklyActivityUI activityUI = null!;

    public override void Register()
    {
        activityUI.Register();
        base.Register();
    }

    public override void SetLocalization()
    {
        activityUI.SetResetTime();
        base.SetLocalization();
    }

    public override void Reset()
    {
        activityUI.Reset();
        base.Reset();
    }

    protected override void UpdateQuest()
    {
        var track = ScoreTrack.Weekly.Row;
        // Scores and rewards are paired by position, so step 2 takes score[2] and reward[2]. The
        // rewards must be at least as many as the scores.
        CreateQuest(track.score.Select((points, step) => new WeeklyQuestPooledData(step, points, track.reward[step])));
    }

    protected override Node Layout() => Page<Pool_Weeklyquest>(Kit.View(out activityUI));
}
