/*
 * Claims the rewards of thread lines and keeps the phone history in step with the quests. A picked
 * option goes to the server or, with nothing to claim, straight to saveLocal; hearts from an
 * answer wait in Chat_Page's queue. Complete uses the quest that CheckStoryReaded stored, so that
 * check must run before a thread is finished.
 */
namespace Tessavolant.Story;

/// <summary>A kind whose threads play on the phone.</summary>
public abstract class PhoneStory(Pokedextype kind, QuestType questType) : ReportedStory(kind, questType)
{
    /// <summary>Whether a thread that has been read still pays for choices that it has not paid for.</summary>
    protected virtual bool RewardsReplays => false;

    public override bool CheckStoryReaded()
    {
        quest = DataCenter.phoneDialogueControl.chapterData.quest;
        return DialogueHelper.CheckShortMessageReaded(Kind, quest);
    }

    public override void SaveCheckPoint(PhoneDialogueData dialogueData)
    {
        if (!IsChoice(dialogueData))
            SaveCheckPoint(0, dialogueData, null);
    }

    public override void SaveCheckPoint(
        int index,
        PhoneDialogueData dialogueData,
        Action? saveLocal,
        Action? failAction = null
    )
    {
        // In a read chat, a line with an unclaimed reward sends nothing and only runs saveLocal.
        // Where RewardsReplays is true, the check is short-circuited, so this step does not set
        // quest.
        if (HasUnclaimedReward(dialogueData) && (RewardsReplays || !CheckStoryReaded()))
            APICenter.storyselection.SendRequest(dialogueData.hashId, index, Answered, failAction);
        else
            saveLocal?.Invoke();

        void Answered()
        {
            // The choice is noted only once the server accepts it, and before its hearts are
            // queued; a refusal runs failAction alone.
            saveLocal?.Invoke();
            SaveCheckPointFinish();
        }
    }

    public override void UpdateStoryMap()
    {
        foreach (var thread in DataHelper.GetPhoneChapterData((int)Kind) ?? [])
        {
            var status = StatusOf(thread);
            // An existing record follows its quest even back to UnComplete; that status only keeps
            // new threads out.
            if (DialogueHelper.TryFindShortStoryData(Kind, thread.quest, out var record))
                record.status = status;
            else if (status != (int)QuestStatus.UnComplete)
                DialogueHelper.CreateShortStoryData(GetStoryData(Kind, status, thread));
        }
    }

    protected override void Complete(Action? finishAction)
    {
        SaveProgress(quest);
        finishAction?.Invoke();
    }

    protected override void ShowHeart(LevelID track, int points)
    {
        QueueLevelUp(track, Chat_Page.createTipEvent, Chat_Page.nextTipQueueEvent);
        Chat_Page.heartQueue.Enqueue(new(DataHelper.CharacterID(track), points, RelationshipPosType.Phone));
    }
}

/// <summary>Chats with one lead.</summary>
public class ChatStory() : PhoneStory(Pokedextype.Chat, QuestType.Message);

/// <summary>Group chats.</summary>
public class GroupStory() : PhoneStory(Pokedextype.Group, QuestType.Message)
{
    /// <summary>
    /// Leaves HasUnclaimedReward as the only test, so a line already in cPlayerStorySection is
    /// still not sent.
    /// </summary>
    protected override bool RewardsReplays => true;
}

/// <summary>Voice calls.</summary>
public class CallStory() : PhoneStory(Pokedextype.Phone, QuestType.Voice);
