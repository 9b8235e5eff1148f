namespace Tessavolant.Story;

// Which rules govern a story, and whether it is open or new.
public static partial class DialogueHelper
{
    /// <summary>A new rule object for the kind.</summary>
    public static StoryBase? GetStoryBase(Pokedextype kind) =>
        kind switch
        {
            Pokedextype.Main => new MainStory(),
            Pokedextype.DizoroShop => new DizoroStory(),
            Pokedextype.Love => new LoveStory(),
            Pokedextype.Chat => new ChatStory(),
            Pokedextype.Group => new GroupStory(),
            Pokedextype.Phone => new CallStory(),
            Pokedextype.Prologue => new TutorialStory(),
            Pokedextype.Activity => new ActivityStory(),
            _ => null,
        };

    /// <summary>The rules that keep the badges of a kind of quest. The prologue has none.</summary>
    public static StoryBase? GetStoryBase(QuestType type) =>
        type switch
        {
            QuestType.LoveStory => new LoveStory(),
            QuestType.MainSection => new MainStory(),
            QuestType.Dizoro => new DizoroStory(),
            QuestType.Message => new ChatStory(),
            QuestType.Voice => new CallStory(),
            QuestType.Activity => new ActivityStory(),
            _ => null,
        };

    /// <summary>The kind of quest that unlocks a kind of story. Love stories and threads have none.</summary>
    public static QuestType GetQuestRefreshType(Pokedextype kind) =>
        kind switch
        {
            Pokedextype.Main => QuestType.MainSection,
            Pokedextype.DizoroShop => QuestType.Dizoro,
            Pokedextype.Prologue => QuestType.Tour,
            Pokedextype.Activity => QuestType.Activity,
            _ => QuestType.Invalid,
        };

    public static bool CheckStoryIsUnlock(QuestType type, int questId) =>
        (QuestStatus?)DataHelper.FindQuest(type, questId)?.status is QuestStatus.Receive or QuestStatus.UnReceive;

    /// <summary>Café books are always open.</summary>
    public static bool CheckPokedexUnlock(PokedexRow book)
    {
        var type = GetQuestRefreshType((Pokedextype)book.pokedextype);
        return type == QuestType.Dizoro || CheckStoryIsUnlock(type, book.quest);
    }

    /// <summary>Whether a chapter of the list with this target is open and unread.</summary>
    public static bool CheckNewMainChapter(Pokedextype kind, string storylist, string target)
    {
        var chapters = DataHelper.GetChapterData((int)kind, storylist) ?? [];
        var quests = chapters.Where(HasTarget).Select(chapter => chapter.quest);
        return quests.Any() && GameHelper.CheckHaveNewStoryWithTarget(GetQuestRefreshType(kind), quests);

        bool HasTarget(ChapterData chapter) =>
            kind switch
            {
                Pokedextype.Main or Pokedextype.Activity => chapter.target == target,
                Pokedextype.DizoroShop => chapter.target.Contains(target),
                _ => false,
            };
    }
}
