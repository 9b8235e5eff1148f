/*
 * Looks up love story quests and the story object for a quest type.
 */
namespace Tessavolant.Story;

public static partial class DialogueHelper
{
    public static List<int> GetAllLoveStoryQuest() => [];

    public static StoryBase? GetStoryBase(QuestType type) => null;
}
