namespace Tessavolant.Data;

// The server's quests: where they stand, and in what order the screens list them.
public static partial class DataHelper
{
    /// <summary>The quest screen's list. The screen adds the five groups, in its own order, before it files quests.</summary>
    public static readonly Dictionary<QuestOrderType, List<API.Quest>> questDic = [];

    /// <summary>The same for each day of the seven-day mission.</summary>
    public static readonly Dictionary<int, Dictionary<QuestOrderType, List<API.Quest>>> sevenDayQuestMap = [];

    /// <summary>The server's record of a quest, if it has sent one.</summary>
    public static API.Quest? FindQuest(QuestType type, int questId) =>
        DataCenter.questDic.TryGetValue(type, out var quests) && quests.TryGetValue(questId, out var quest)
            ? quest
            : null;

    /// <summary>Every status but <see cref="QuestStatus.UnComplete"/> counts as finished.</summary>
    public static bool CheckFinish(QuestType type, int questId) =>
        StatusOf(type, questId) is not (null or QuestStatus.UnComplete);

    public static bool CheckTutorStoryFinish(int questId) => StatusOf(QuestType.Tour, questId) == QuestStatus.Receive;

    /// <summary>The progress bar of a whole quest: the sum over its conditions, without those that only gate it.</summary>
    public static (int current, int total) GetQuestProgress(API.Quest quest)
    {
        if (quest.progress.Count == 0)
            return (0, GetConditionByQuest(quest.questID).Sum(condition => condition.value));

        var (current, total) = (0, 0);
        foreach (var entry in quest.progress)
        {
            if (GetConditionData(entry.condID) is not { } row || IsGate((ConditionType)row.type))
                continue;
            current += entry.progress;
            total += row.completion;
        }
        return (current, total);

        static bool IsGate(ConditionType type) =>
            type is >= ConditionType.Condition_902 and <= ConditionType.Condition_904;
    }

    public static void QuestOrderByGroup(API.Quest quest) => FileQuest(quest, questDic);

    public static void SevenDayQuestOrderByGroup(API.Quest quest) =>
        FileQuest(quest, sevenDayQuestMap[RowOf(quest).order]);

    /// <summary>The filed quests, group after group.</summary>
    public static List<API.Quest> GetQuestData() => [.. questDic.Values.SelectMany(group => group)];

    /// <summary>The current quest of each chapter of the main story, by quest id.</summary>
    public static Dictionary<int, API.Quest> GetMainQuestData() =>
        GetAllQuestData()
            .Values.Where(row => (QuestType)row.page == QuestType.MainChapter)
            .GroupBy(row => row.order, (_, chapter) => chapter.OrderByDescending(row => row.id).ToList())
            .Select(rows => WaitsForSystem(rows[^1]) ? QuestAt(rows[^1], QuestStatus.UnComplete) : CheckQuest(rows))
            .ToDictionary(quest => quest.questID);

    /// <summary>The furthest quest that the player has come to.</summary>
    /// <param name="rows">The quests of one chapter, last first.</param>
    public static API.Quest CheckQuest(List<QuestRow> rows)
    {
        foreach (var row in rows)
        {
            var page = (QuestType)row.page;
            if (StatusOf(page, row.id) is { } status)
                return QuestAt(row, status == QuestStatus.Receive ? status : QuestStatus.UnComplete);
            if (
                GameHelper.CheckHavePreQuest(row.condition, out var previous)
                && StatusOf(page, previous.id) == QuestStatus.Receive
            )
                return QuestAt(row, QuestStatus.UnComplete);
        }
        return QuestAt(rows[^1], QuestStatus.UnComplete);
    }

    /// <summary>Opens the unclaimed daily chests that today's points have reached.</summary>
    public static void CheckDailyRewardProgress()
    {
        var points = GetPlayerCoin(CoinID.ScoreQuestDaily);
        foreach (
            var (chest, needed) in DataCenter.dailyActivityQuestList.Zip(
                GetAllScoreData()[(int)ScoreID.QuestDaily].score
            )
        )
        {
            if (chest.status != QuestStatus.Receive)
                chest.status = points >= needed ? QuestStatus.UnReceive : QuestStatus.UnComplete;
        }
    }

    private static void FileQuest(API.Quest quest, Dictionary<QuestOrderType, List<API.Quest>> groups)
    {
        var row = RowOf(quest);
        var group = (QuestStatus)quest.status switch
        {
            QuestStatus.UnReceive => QuestOrderType.UnReceive,
            QuestStatus.Receive => QuestOrderType.Receive,
            _ when WaitsForSystem(row) => QuestOrderType.Lock,
            _ => row.top ? QuestOrderType.Top : QuestOrderType.MoveTo,
        };
        groups[group] = [.. groups[group].Append(quest).OrderBy(filed => (RowOf(filed).top, RowOf(filed).order))];
    }

    private static bool WaitsForSystem(QuestRow row) =>
        GameHelper.CheckIsNeedUnlockSystem(row.condition, out var system) && !GameHelper.CheckSystemIsOpen(system);

    private static QuestStatus? StatusOf(QuestType type, int questId) => (QuestStatus?)FindQuest(type, questId)?.status;

    private static QuestRow RowOf(API.Quest quest) => GetAllQuestData()[quest.questID];

    private static API.Quest QuestAt(QuestRow row, QuestStatus status) =>
        new() { questID = row.id, status = (int)status };
}

/// <summary>The groups of a quest list.</summary>
public enum QuestOrderType
{
    None,
    Top,
    UnReceive,
    MoveTo,
    Lock,
    Receive,
}
