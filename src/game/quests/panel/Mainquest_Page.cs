/*
 * Shows a banner with a motto over the main chapter quests. Each update orders the quests with
 * claimable ones first, narrows them to those Reached returns, and hands them to the base page as
 * row data.
 */
namespace Tessavolant.Quests;

/// <summary>The café's milestones, each shown once the one before it is done.</summary>
public sealed class Mainquest_Page() : QuestPage<MainQuestPooledData>(updateQuestEvent)
{
    public static readonly EventActionBase updateQuestEvent = new();

    Label motto = null!;

    public override void SetLocalization()
    {
        motto.Text = LocalizationHelper.GetUi_TableReplaceLocal("quest_maintext");
        base.SetLocalization();
    }

    protected override void UpdateQuest()
    {
        QuestListing.OrderList(QuestType.MainChapter, QuestListing.ClaimableFirst);
        // This filter is what holds back later milestones, whereas the daily page lists its data
        // unfiltered.
        var quests = QuestListing.Reached(DataHelper.GetQuestData(), QuestType.MainChapter);
        CreateQuest(quests.Select(quest => new MainQuestPooledData(quest)));
    }

    protected override Node Layout() =>
        Page<Pool_Mainquest>(QuestKit.Banner("MainChapter", Kit.Text(out motto, TextStyle.Body.Bold.Left)));
}
