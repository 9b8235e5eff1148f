/*
 * Reports progress on the story screen and mirrors quest states into badges and history. A
 * rewarded line is sent when shown or, if it branches, when an option is picked; the answer
 * reaches ShowHeart through UpdateHeart. Complete relies on the quest that CheckStoryReaded
 * stored, so that check must come before SaveFinishPoint.
 */
namespace Tessavolant.Story;

/// <summary>A kind whose chapters play on the story screen.</summary>
public abstract class NovelStory(Pokedextype kind, QuestType questType) : ReportedStory(kind, questType)
{
    public override bool CheckStoryReaded()
    {
        quest = DataCenter.dialogueControl.chapterData.quest;
        return DialogueHelper.CheckStoryReaded(Kind, quest);
    }

    public override void SaveCheckPoint(DialogueData dialogueData)
    {
        // With two or more next lines the report waits for the pick; with one or none, index 0 is
        // sent.
        if (!IsChoice(dialogueData))
            SaveCheckPoint(0, dialogueData);
    }

    public override void SaveCheckPoint(int index, DialogueData dialogueData)
    {
        if (!DataCenter.dialogueControl.editMode && HasUnclaimedReward(dialogueData))
            APICenter.storyselection.SendRequest(dialogueData.hashId, index, SaveCheckPointFinish);
    }

    public override void UpdateStoryMap()
    {
        if (DataHelper.GetChapterData((int)Kind) is not { } books)
            return;
        foreach (var chapter in books.Values.SelectMany(chapters => chapters))
        {
            // A recorded chapter takes only the new status, so the rest of its record survives.
            if (DialogueHelper.TryFindStoryData(Kind, chapter.quest, out var record))
                record.status = StatusOf(chapter);
            else if (EntersHistory(chapter))
                DialogueHelper.CreateStoryData(GetStoryData(Kind, StatusOf(chapter), chapter));
        }
        GameHelper.SaveHistoryData();
    }

    public override void UpdateRedDotMap(API.Quest quest)
    {
        // TryAdd leaves an existing badge alone, so a read chapter does not turn new again.
        if (IsDone(quest))
            Badges.TryAdd(quest.questID, false);
    }

    /// <summary>
    /// A chapter whose quest is not found counts as UnComplete and stays out.
    /// </summary>
    protected virtual bool EntersHistory(ChapterData chapter) => StatusOf(chapter) != (int)QuestStatus.UnComplete;

    protected override void Complete(Action? finishAction)
    {
        GameHelper.ClearQueue();
        // Runs before the callback, which therefore finds badges and history already updated.
        SaveProgress(quest);
        finishAction?.Invoke();
    }

    protected override void ShowHeart(LevelID track, int points)
    {
        QueueLevelUp(track, Popup_Dialogue.createTipEvent, Popup_Dialogue.nextTipQueueEvent);
        new CharacterHeart(DataHelper.CharacterID(track), points, RelationshipPosType.MainStory).ShowHeartAnimation();
    }
}

/// <summary>The books of the main story.</summary>
public sealed class MainStory() : NovelStory(Pokedextype.Main, QuestType.MainSection);

/// <summary>The chapters of an event.</summary>
public sealed class ActivityStory() : NovelStory(Pokedextype.Activity, QuestType.Activity);
