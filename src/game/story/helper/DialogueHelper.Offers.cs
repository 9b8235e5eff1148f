namespace Tessavolant.Story;

// The chapters that other features offer: a card's love story, a lead's café story and an event's chapters.
public static partial class DialogueHelper
{
    const string LoveStoryList = "lovestory_chapter";
    const int LeastLoveStoryRank = 3;

    static Dictionary<int, bool> CafeHints => DataCenter.redDotData.transientRedDotMap[QuestType.Dizoro];

    public static List<ChapterData> GetCardAllChapterData(CardRow card) =>
        ChaptersAmong(Pokedextype.Love, LoveStoryList, card.lovestoryid ?? []);

    /// <summary>The love chapters of the owned cards.</summary>
    public static List<ChapterData> GetAllLoveStoryChapterData() =>
        ChaptersAmong(
            Pokedextype.Love,
            LoveStoryList,
            [
                .. DataCenter
                    .playerData.cards.Keys.Select(DataHelper.GetCardDataByID)
                    .Where(card => card.rank >= LeastLoveStoryRank)
                    .SelectMany(card => card.lovestoryid ?? []),
            ]
        );

    public static List<int> GetAllLoveStoryQuest() => GetAllLoveStoryChapterData().ConvertAll(chapter => chapter.quest);

    /// <summary>Whether one of the chapters is unread and is either unlocked or can be.</summary>
    public static bool CheckHaveLoveStory(List<ChapterData> chapters) => chapters.Exists(IsLoveStoryReady);

    /// <summary>The ids of the chapters that are unread and are either unlocked or can be.</summary>
    public static List<int> GetUnlcokedLoveStory(List<ChapterData> chapters) =>
        [.. chapters.Where(IsLoveStoryReady).Select(chapter => chapter.id)];

    /// <summary>Whether the player has spent the keys for a love chapter.</summary>
    public static bool IsLoveStoryUnlocked(ChapterData chapter) =>
        APIDataCenter.cPlayerStoryChapter.GetValueOrDefault(chapter.id).status;

    /// <summary>The lead's first café chapter that is open and has been neither read nor put aside.</summary>
    public static ChapterData? CheckHaveNewDizoroStory(int characterId) =>
        DataHelper
            .GetChapterData((int)Pokedextype.DizoroShop)
            ?.Values.FirstOrDefault()
            ?.Find(chapter =>
                SplitTarget(chapter.target).CharacterId == characterId
                && !CafeHints.GetValueOrDefault(chapter.quest, true)
            );

    public static void TryReadDizoroStory(int characterId)
    {
        if (CheckHaveNewDizoroStory(characterId) is { } chapter)
            SystemMessageHelper.ReadDizoroStoryConfirm(chapter);
    }

    /// <summary>Puts a café chapter aside, so that its lead stops offering it.</summary>
    public static void KeepStory(int questId, string characterName)
    {
        CafeHints[questId] = true;
        GameHelper.SaveRedPointData();
        SystemMessageHelper.SetWaitReadMessage(characterName);
        GameHelper.updateCharacterHintEvent.Invoke();
    }

    public static List<ChapterData> GetActivityChapter(List<int>? chapterIds, string storyListKey) =>
        ChaptersAmong(Pokedextype.Activity, storyListKey, chapterIds ?? []);

    static List<ChapterData> ChaptersAmong(Pokedextype kind, string storylist, List<int> ids) =>
        DataHelper.GetChapterData((int)kind, storylist)?.FindAll(chapter => ids.Contains(chapter.id)) ?? [];

    static bool IsLoveStoryReady(ChapterData chapter)
    {
        if (DataHelper.FindQuest(QuestType.LoveStory, chapter.quest) is not { } quest || IsRead(quest.status))
            return false;
        var canPay =
            chapter is not { itemIds: [var item, ..], itemCount: [var price, ..] }
            || DataHelper.GetPlayerItemCount(item) >= price;
        return IsLoveStoryUnlocked(chapter) || (canPay && DataHelper.CheckFinish(QuestType.LoveStory, chapter.quest));
    }
}
