namespace Tessavolant.Story;

/// <summary>The prologue, each of whose chapters leads on to a new player's next step.</summary>
public sealed class TutorialStory() : NovelStory(Pokedextype.Prologue, QuestType.Tour)
{
    /// <summary>The next chapter is asked for while this one is still on screen.</summary>
    const int ChapterFollowedAtOnce = 10002;

    static readonly int[] QuestsThatOpenMainStory = [2059002, 2059005];

    protected override void BeforeOwnHistory(int questId)
    {
        if (QuestsThatOpenMainStory.Contains(questId))
            new MainStory().UpdateStoryMap();
    }

    protected override void BeforeCompleting(int chapterId)
    {
        if (chapterId == ChapterFollowedAtOnce)
            DataCenter.dialogueControl.Reset();
    }

    protected override void Complete(Action? finishAction)
    {
        finishAction?.Invoke();
        SaveProgress(quest);
        GameHelper.TutorialStep();
    }
}
