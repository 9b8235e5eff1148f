namespace Tessavolant.Story;

/// <summary>What the game's own kinds share: their progress is a quest on the server, and their choices earn hearts.</summary>
public abstract class ReportedStory(Pokedextype kind, QuestType questType) : StoryBase
{
    protected Pokedextype Kind => kind;

    /// <summary>False for a chapter that is new to the player, true once it is read.</summary>
    protected Dictionary<int, bool> Badges => DataCenter.redDotData.questRedDotMap[questType];

    public sealed override void SaveFinishPoint(int chapterId, Action? finishAction, Action? failAction = null)
    {
        BeforeCompleting(chapterId);
        APICenter.storycomplete.SendRequest(chapterId, () => Complete(finishAction), failAction);
    }

    public sealed override void UpdateHeart()
    {
        foreach (var item in APIDataCenter.dPresent.item.Where(item => Enum.IsDefined((LevelID)item.itemID)))
            ShowHeart((LevelID)item.itemID, item.count);
    }

    public override void SaveProgress(int questId)
    {
        Badges[questId] = true;
        APIDataHelper.UpdateQuestData();
        BeforeOwnHistory(questId);
        UpdateStoryMap();
        GameHelper.SaveRedPointData();
    }

    /// <summary>A choice is reported only when one of its options is picked.</summary>
    protected static bool IsChoice(DialogueData line) => line.nextDialogue.nextDialogIds.Count > 1;

    protected static bool HasUnclaimedReward(DialogueData line) =>
        line.reward != 0 && !APIDataCenter.cPlayerStorySection.ContainsKey(line.hashId);

    protected static bool IsDone(API.Quest quest) => quest.status <= (int)QuestStatus.UnReceive;

    /// <summary>Hands a screen the level-up popup, if one is due, to show when it sees fit.</summary>
    protected static void QueueLevelUp(LevelID track, EventActionBase<Action> createTip, EventActionBase nextTip)
    {
        if (DataHelper.UpdateLoveLv(track, nextTip.Invoke) is { } tip)
            createTip.Invoke(tip);
    }

    protected int StatusOf(ChapterDataBase chapter) =>
        DataHelper.FindQuest(questType, chapter.quest)?.status ?? (int)QuestStatus.UnComplete;

    protected virtual void BeforeCompleting(int chapterId) { }

    /// <summary>Runs once the quests are brought up to date, before the kind's own history follows them.</summary>
    protected virtual void BeforeOwnHistory(int questId) { }

    /// <summary>The server has taken the chapter as read.</summary>
    protected abstract void Complete(Action? finishAction);

    protected abstract void ShowHeart(LevelID track, int points);
}
