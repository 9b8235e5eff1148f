/*
 * Adapts the shared quest row to the main chapter, with its own source of conditions, a title
 * prefix for one range of ids and a fuller log message.
 */
namespace Tessavolant.Quests;

public sealed record MainQuestPooledData(API.Quest questData);

/// <summary>A row of the main page.</summary>
public sealed class Pool_Mainquest()
    : QuestCell(QuestType.MainChapter, Mainquest_Page.updateQuestEvent),
        IDataRow<MainQuestPooledData>
{
    const int FirstBetaGiftId = 4000008;
    const int LastBetaGiftId = 4000094;
    const string BetaGiftPrefix = "【CBT禮包】";

    /// <summary>
    /// Taken from the quest's progress entries and not from the table row; the base class uses them
    /// to decide whether and where the button jumps.
    /// </summary>
    protected override List<ConditionData> conditionDatas =>
        DataHelper.GetConditions(questData.progress.Select(entry => entry.condID).ToList());

    protected override string Title =>
        rowData.id is >= FirstBetaGiftId and <= LastBetaGiftId ? BetaGiftPrefix + base.Title : base.Title;

    protected override string MissingRewardMessage =>
        $"此任務ID {rowData.id} 所填的獎勵 在獎勵表上找不到此ID: {rowData.rewardid}";

    public void SetData(MainQuestPooledData data) => Init(data.questData);
}
