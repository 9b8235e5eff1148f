namespace Tessavolant.Lobby;

/// <summary>
/// Works out what the expedition has dropped since the player's last visit. A source drops whenever a multiple of its
/// interval passes, at the rate of the level that the café had then, up to the present level's time limit.
/// </summary>
public sealed class ExpeditionTally(PlayerData player, Workbooks.Expedition_Reward rewards, DateTime now)
{
    static readonly Func<Basic_RewardRow, Source>[] BasicSources =
    [
        row => new(row.regularrewardtime, row.regularrewardid),
        row => new(row.reciperewardtime, row.randonrecipe),
        row => new(row.randongetweights, row.randongetid),
        row => new(row.activitytimea, row.activityrewarda),
        row => new(row.activitytimeb, row.activityrewardb),
    ];

    ExpeditionData Expedition => player.expeditionData;

    int TimeLimit => rewards.basic_reward.Find(player.lv)?.timelimit ?? 0;

    /// <summary>A time that was never set counts as very long ago.</summary>
    public static int WholeSeconds(DateTime from, DateTime to) =>
        (int)Math.Clamp((to - from).TotalSeconds, int.MinValue, int.MaxValue);

    /// <summary>From reward id to the number of drops.</summary>
    public Dictionary<int, int> CountDrops()
    {
        Dictionary<int, int> rewardIdCountMap = [];
        foreach (var source in BasicSources)
            Count(level => rewards.basic_reward.Find(level) is { } row ? source(row) : null, rewardIdCountMap);
        Count(ShardSource, rewardIdCountMap);
        return rewardIdCountMap;
    }

    /// <summary>Makes this moment the last visit.</summary>
    public void MoveClock()
    {
        Expedition.lastEnterExpeditionTime = now;
        if (WholeSeconds(Expedition.baseCheckTime, now) >= TimeLimit)
            Expedition.baseCheckTime = now;
    }

    Source? ShardSource(int level) =>
        rewards.character_reward.Find(level) is { } row
        && row.character.IndexOf(Expedition.selectedCharacterId) is >= 0 and var index
            ? new(row.regularrewardtime[index], row.characterfragmentsreward[index])
            : null;

    /// <summary>
    /// The stretches since the last visit, each by its end and the level in force during it. The café began at level 1,
    /// so a player who has not risen yet walks at that level all the way.
    /// </summary>
    IEnumerable<(DateTime End, int Level)> Periods()
    {
        var level = 1;
        foreach (var (moment, reached) in player.lvUpTimeRecord)
        {
            if (moment > Expedition.lastEnterExpeditionTime)
                yield return (moment, level);
            level = reached;
        }
        yield return (now, level);
    }

    void Count(Func<int, Source?> sourceAt, Dictionary<int, int> drops)
    {
        var maxDrop = sourceAt(player.lv)?.DropsIn(TimeLimit) ?? 0;
        var totalCount = 0;
        var start = Expedition.lastEnterExpeditionTime;
        foreach (var (end, level) in Periods())
        {
            if (sourceAt(level) is { } source)
            {
                var count = Math.Min(maxDrop - totalCount, DropsBy(source, end) - DropsBy(source, start));
                drops[source.RewardId] = drops.GetValueOrDefault(source.RewardId) + count;
                totalCount += count;
            }
            if (totalCount == maxDrop)
                return;
            start = end;
        }
    }

    int DropsBy(Source source, DateTime moment) => source.DropsIn(WholeSeconds(Expedition.baseCheckTime, moment));

    /// <summary>A reward that drops every so many seconds; never, for an interval of 0.</summary>
    sealed record Source(int Interval, int RewardId)
    {
        public int DropsIn(int seconds) => Interval == 0 ? 0 : seconds / Interval;
    }
}
