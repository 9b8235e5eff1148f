/*
 * Combines the daily list with the activity chests above it and a claim-all button below. The base
 * page subscribes UpdateQuest to the static event, and the button is handed that event's Invoke,
 * so raising it refreshes chests, list and button together.
 */
namespace Tessavolant.Quests;

/// <summary>Today's quests, under the chests that their points open.</summary>
public sealed class Dailyquest_Page() : QuestPage<DailyQuestPooledData>(updateQuestEvent)
{
    public static readonly EventActionBase updateQuestEvent = new();

    internal DailyActivityUI activityUI = null!;
    internal GetAllButton getAllRewardBtn = null!;

    public override void Register()
    {
        getAllRewardBtn.Register(updateQuestEvent.Invoke);
        activityUI.Register();
        base.Register();
    }

    public override void SetLocalization()
    {
        activityUI.SetResetTime();
        getAllRewardBtn.SetLocalization();
        base.SetLocalization();
    }

    public override void OnOut()
    {
        activityUI.OnOut();
        base.OnOut();
    }

    public override void Reset()
    {
        activityUI.Reset();
        base.Reset();
    }

    protected override void UpdateQuest()
    {
        // The chests are rebuilt along with the rows, so points and quests stay in step after a
        // claim.
        activityUI.CreateActivityButton();
        QuestListing.OrderList(QuestType.Daily, QuestListing.PinnedFirst);
        CreateQuest(DataHelper.GetQuestData().Select(quest => new DailyQuestPooledData(quest)));
        // The button is checked last, against the unreceived quests in the dictionary that the
        // panel empties on Reset.
        getAllRewardBtn.CheckCanUseGetAll(DataHelper.questDic[QuestOrderType.UnReceive]);
    }

    protected override Node Layout() => Page<Pool_Dailyquest>(Kit.View(out activityUI), Kit.View(out getAllRewardBtn));
}
