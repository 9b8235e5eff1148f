namespace Tessavolant.Story;

/// <summary>The stories of the cards, which are unlocked with keys.</summary>
public sealed class LoveStory() : NovelStory(Pokedextype.Love, QuestType.LoveStory)
{
    public override void SaveProgress(int questId)
    {
        base.SaveProgress(questId);
        CardStoryView.updateStoryProgressEvent.Invoke();
    }

    /// <summary>Only the chapters of owned cards get a badge, whatever their state.</summary>
    public override void UpdateRedDotMap(List<int> checkQuestIds, API.Quest quest)
    {
        if (checkQuestIds.Contains(quest.questID))
            Badges.TryAdd(quest.questID, false);
    }

    protected override bool EntersHistory(ChapterData chapter) => DialogueHelper.IsLoveStoryUnlocked(chapter);
}
