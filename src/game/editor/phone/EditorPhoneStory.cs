namespace Tessavolant.Editor;

/// <summary>Stands in for a phone kind in the previewer: every thread counts as read, and nothing is sent or saved.</summary>
public abstract class EditorPhoneStory(Pokedextype kind) : StoryBase
{
    /// <summary>The reward row of the last choice, and the option taken.</summary>
    int rewardKey,
        selectIndex;

    public override bool CheckStoryReaded() => true;

    public override void SaveCheckPoint(
        int index,
        PhoneDialogueData dialogueData,
        Action? saveLocal,
        Action? failAction = null
    )
    {
        (rewardKey, selectIndex) = (dialogueData.reward, index);
        saveLocal?.Invoke();
        SaveCheckPointFinish();
    }

    public override void SaveFinishPoint(int chapterId, Action? finishAction, Action? failAction = null) =>
        finishAction?.Invoke();

    public override void UpdateHeart()
    {
        if (CharacterHeart.OfOption(rewardKey, selectIndex, RelationshipPosType.Phone) is { } heart)
            ChatPageBase.heartQueue.Enqueue(heart);
    }

    public override void SaveProgress(int questId) { }

    /// <summary>Enters every thread of the kind in the history, as finished.</summary>
    public override void UpdateStoryMap()
    {
        foreach (var thread in DataHelper.GetPhoneChapterData((int)kind) ?? [])
            DialogueHelper.CreateShortStoryData(GetStoryData(kind, (int)QuestStatus.Receive, thread));
    }
}

/// <summary>Chats with one lead.</summary>
public sealed class EditorChatStory() : EditorPhoneStory(Pokedextype.Chat);

/// <summary>Group chats.</summary>
public sealed class EditorGroupStory() : EditorPhoneStory(Pokedextype.Group);

/// <summary>Voice calls, which have no bubbles to show a gain with.</summary>
public sealed class EditorCallStory() : EditorPhoneStory(Pokedextype.Phone)
{
    public override void UpdateHeart() { }
}
