/*
 * Ties the shared quest row to the daily type and the daily page's update event, with the record
 * only carrying the quest to Init.
 */
namespace Tessavolant.Quests;

public sealed record DailyQuestPooledData(API.Quest questData);

/// <summary>A row of the daily page.</summary>
public sealed class Pool_Dailyquest()
    : QuestCell(QuestType.Daily, Dailyquest_Page.updateQuestEvent),
        IDataRow<DailyQuestPooledData>
{
    public void SetData(DailyQuestPooledData data) => Init(data.questData);
}
