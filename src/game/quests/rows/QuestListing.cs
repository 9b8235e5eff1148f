namespace Tessavolant.Quests;

/// <summary>Which quests a list shows, and the order of its groups.</summary>
public static class QuestListing
{
    public static readonly QuestOrderType[] PinnedFirst =
    [
        QuestOrderType.Top,
        QuestOrderType.UnReceive,
        QuestOrderType.MoveTo,
        QuestOrderType.Lock,
        QuestOrderType.Receive,
    ];

    public static readonly QuestOrderType[] ClaimableFirst =
    [
        QuestOrderType.UnReceive,
        QuestOrderType.Top,
        QuestOrderType.MoveTo,
        QuestOrderType.Lock,
        QuestOrderType.Receive,
    ];

    /// <summary>Files the quests of a kind anew into <see cref="DataHelper.questDic"/>.</summary>
    public static void OrderList(QuestType type, QuestOrderType[] groups)
    {
        DataHelper.questDic.Clear();
        foreach (var group in groups)
            DataHelper.questDic.Add(group, []);
        foreach (var quest in KnownQuests(type))
            DataHelper.QuestOrderByGroup(quest);
    }

    /// <summary>The server's quests of a kind, without those that this build's tables lack.</summary>
    public static IEnumerable<API.Quest> KnownQuests(QuestType type)
    {
        foreach (var quest in DataCenter.questDic[type].Values)
        {
            if (DataHelper.GetQuestData(quest.questID) is null)
                Log.Error($"找不到任務資料 {quest.questID}");
            else
                yield return quest;
        }
    }

    /// <summary>Leaves out the quests whose forerunner is still unfinished.</summary>
    public static IEnumerable<API.Quest> Reached(IEnumerable<API.Quest> quests, QuestType type) =>
        quests.Where(quest =>
            DataHelper.FindQuest(type, RowOf(quest).prequestid)?.status != (int)QuestStatus.UnComplete
        );

    public static QuestRow RowOf(API.Quest quest) => DataHelper.GetAllQuestData()[quest.questID];
}
