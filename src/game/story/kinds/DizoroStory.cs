namespace Tessavolant.Story;

/// <summary>The café stories. Besides its badge, each has a hint over its lead's head until it is read or put aside.</summary>
public sealed class DizoroStory() : NovelStory(Pokedextype.DizoroShop, QuestType.Dizoro)
{
    static Dictionary<int, bool> Hints => DataCenter.redDotData.transientRedDotMap[QuestType.Dizoro];

    public override void SaveProgress(int questId)
    {
        Hints[questId] = true;
        base.SaveProgress(questId);
    }

    public override void UpdateRedDotMap(API.Quest quest)
    {
        // A chapter that was read on another device is no news here.
        var isRead = quest.status == (int)QuestStatus.Receive;
        if (IsDone(quest) && Badges.TryAdd(quest.questID, false))
            Hints.TryAdd(quest.questID, isRead);
        else if (!IsDone(quest) && Badges.Remove(quest.questID))
            Hints.Remove(quest.questID);
    }

    protected override bool EntersHistory(ChapterData chapter) => true;
}
