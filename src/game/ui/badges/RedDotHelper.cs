namespace Tessavolant.UI;

/// <summary>Answers whether something behind a button is new or can be collected. Nothing is cached.</summary>
public static partial class RedDotHelper
{
    private const int SevenDayActivityId = 1002;

    public static bool AnyGachaMachineNotViewedYet() =>
        APIDataCenter.cPlayerGacha.Keys.Except(DataCenter.redDotData.viewedGachaMachines).Any();

    /// <summary>A step of some machine's draw rewards has been reached and not collected.</summary>
    public static bool AnyReceivableGachaReward() =>
        APIDataCenter.cPlayerGacha.Keys.Select(DataHelper.GetGachaData).Any(AnyReceivableGachaReward);

    public static bool AnyReceivableGachaReward(GachaRow? machine) =>
        DataHelper.GetScoreData(machine?.gachareward ?? 0) is { } track
        && AnyReceivableStep(track, DataHelper.GetPlayerItemCount(track.coinid));

    public static bool AnyUnReceiveQuest(params QuestType[] types) => types.SelectMany(UnreceivedQuestIds).Any();

    /// <summary>A finished quest of the seven-day mission whose day has come.</summary>
    public static bool AnySevenDayQuestUnReceive()
    {
        var today = PeriodRules.SevenDayNumber(
            DataHelper.GetActivityAPIData(SevenDayActivityId).startTime,
            Time.UtcNow
        );
        return UnreceivedQuestIds(QuestType.Rookie7).Any(id => DataHelper.GetQuestData(id)?.order <= today);
    }

    public static bool AnyReceivableSevenDayReward() => AnyReceivableStep(ScoreID.Rookie7, CoinID.ScoreRookie7);

    public static bool AnyReceivableDailyReward() => AnyReceivableStep(ScoreID.QuestDaily, CoinID.ScoreQuestDaily);

    public static bool AnyReceivableWeeklyReward() => AnyReceivableStep(ScoreID.QuestWeekly, CoinID.ScoreQuestWeekly);

    /// <summary>The quests of a type that are done but not yet claimed or read.</summary>
    public static IEnumerable<int> UnreceivedQuestIds(QuestType type) =>
        DataCenter.questDic.TryGetValue(type, out var quests)
            ? quests.Where(quest => quest.Value.status == (int)QuestStatus.UnReceive).Select(quest => quest.Key)
            : [];

    private static bool AnyReceivableStep(ScoreID track, CoinID points) =>
        DataHelper.GetScoreData((int)track) is { } row && AnyReceivableStep(row, DataHelper.GetPlayerCoin(points));

    private static bool AnyReceivableStep(ScoreRow track, int points) =>
        track.score.Where((needed, step) => needed <= points && !GameHelper.IsScoreStepReceived(track.id, step)).Any();
}
