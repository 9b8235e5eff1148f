/*
 * Reads the story catalogue, the chapter lists and the script lines out of
 * DataCenter.dialogueTables. Nothing here loads them, so a script has to be in the tables before
 * its lines are asked for. Some methods hand out the table's own list and others a new one, so
 * editing a result can change what later callers see.
 */
namespace Tessavolant.Data;

// The story catalogue, its chapters and the loaded scripts.
public static partial class DataHelper
{
    private static DialogueMasterTable Stories => DataCenter.dialogueTables;

    /// <summary>Empty until the catalogue is loaded.</summary>
    public static List<PokedexRow> GetAllStory_PokedexData() => Stories.story_pokedex?.pokedex ?? [];

    public static PokedexRow? GetPokedexData(int id) => GetAllStory_PokedexData().Find(book => book.id == id);

    public static List<PokedexRow> GetStory_PokedexRangeData(int type) =>
        GetAllStory_PokedexData().FindAll(book => book.pokedextype == type);

    public static bool PokedexExists(Predicate<PokedexRow> match) => GetAllStory_PokedexData().Exists(match);

    public static Dictionary<string, List<ChapterData>>? GetChapterData(int pokedexType) =>
        Stories.chapterDic.GetValueOrDefault(pokedexType);

    /// <summary>
    /// Null for an unknown type and an unknown file name alike.
    /// </summary>
    public static List<ChapterData>? GetChapterData(int pokedexType, string fileName) =>
        GetChapterData(pokedexType)?.GetValueOrDefault(fileName);

    /// <summary>The lines of the chapter being played.</summary>
    public static List<DialogueData> GetDialogueData() => Stories.dialogues;

    public static DialogueData? GetDialogueData(int id) => Stories.dialogues.Find(line => line.id == id);

    /// <summary>
    /// Counts by position, not by line id. GetRange throws when the range passes the end: with 10
    /// lines, start 8 and count 3 fails.
    /// </summary>
    public static List<DialogueData> GetDialogueRangeData(int startIndex, int count) =>
        Stories.dialogues.GetRange(startIndex, count);

    public static List<PhoneChapterData>? GetPhoneChapterData(int pokedexType) =>
        Stories.phoneChapterDic.GetValueOrDefault(pokedexType);

    /// <summary>
    /// An unknown type gives an empty list here, but null from the overload without a match.
    /// </summary>
    public static List<PhoneChapterData> GetPhoneChapterData(int pokedexType, Predicate<PhoneChapterData> match) =>
        GetPhoneChapterData(pokedexType)?.FindAll(match) ?? [];

    public static PhoneChapterData? GetPhoneChapterData(int pokedexType, int questId) =>
        GetPhoneChapterData(pokedexType)?.Find(thread => thread.quest == questId);

    public static PhoneChapterData? GetPhoneChapterData(ShortStoryData history) =>
        GetPhoneChapterData(history.pokedexType, history.quest);

    /// <summary>The lines of a phone script, which has to be loaded.</summary>
    public static List<PhoneDialogueData> GetPhoneDialogueData(string tableName) => Stories.phoneDialogues[tableName];

    /// <summary>
    /// Gives null when the script isn't loaded, where the overload without an id throws.
    /// </summary>
    public static PhoneDialogueData? GetPhoneDialogueData(string tableName, int id) =>
        Stories.phoneDialogues.GetValueOrDefault(tableName)?.Find(line => line.id == id);
}
