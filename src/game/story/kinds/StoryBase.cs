namespace Tessavolant.Story;

/// <summary>
/// The rules of one kind of story: what is reported to the server, and what follows its answer. Where a request is
/// refused, only its fail action runs.
/// </summary>
public abstract class StoryBase
{
    /// <summary>The quest of the chapter in play, known once <see cref="CheckStoryReaded"/> has been asked.</summary>
    public int quest { get; set; }

    public abstract bool CheckStoryReaded();

    /// <summary>A line of a story has been shown.</summary>
    public virtual void SaveCheckPoint(DialogueData dialogueData) { }

    /// <summary>An option of a story line has been picked.</summary>
    public virtual void SaveCheckPoint(int index, DialogueData dialogueData) { }

    /// <summary>A line of a thread has been shown.</summary>
    public virtual void SaveCheckPoint(PhoneDialogueData dialogueData) { }

    /// <summary>An option of a thread has been picked; <paramref name="saveLocal"/> notes it and goes on.</summary>
    public virtual void SaveCheckPoint(
        int index,
        PhoneDialogueData dialogueData,
        Action? saveLocal,
        Action? failAction = null
    ) { }

    public virtual void SaveCheckPointFinish() => UpdateHeart();

    /// <summary>An unread chapter has ended. Its rewards are the last present when <paramref name="finishAction"/> runs.</summary>
    public abstract void SaveFinishPoint(int chapterId, Action? finishAction, Action? failAction = null);

    /// <summary>Shows the affection that the last present brought.</summary>
    public abstract void UpdateHeart();

    public abstract void SaveProgress(int questId);

    public virtual void UpdateRedDotMap(API.Quest quest) { }

    public virtual void UpdateRedDotMap(List<int> checkQuestIds, API.Quest quest) { }

    /// <summary>Brings the kind's history up to date with the server's quests.</summary>
    public virtual void UpdateStoryMap() { }

    public static MainStoryData GetStoryData(Pokedextype type, int questStatus, ChapterData data)
    {
        var (storyId, sectionId) = type == Pokedextype.DizoroShop ? DialogueHelper.SplitTarget(data.target) : default;
        return new()
        {
            pokedexType = (int)type,
            chapterId = data.id,
            storyId = storyId,
            sectionId = sectionId,
            status = questStatus,
            quest = data.quest,
        };
    }

    public static ShortStoryData GetStoryData(Pokedextype type, int questStatus, PhoneChapterData data) =>
        new()
        {
            pokedexType = (int)type,
            chapterId = data.id,
            characterId = type == Pokedextype.Group ? data.groupName : data.target,
            dialogueId = 1,
            logIds = [1],
            status = questStatus,
            quest = data.quest,
        };
}
