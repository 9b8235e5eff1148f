/*
 * Starts story dialogues and keeps notifications as lists of ids under a string key.
 */
namespace Tessavolant.Story;

public static partial class DialogueHelper
{
    /// <summary>
    /// The map starts empty, so a key needs its list before an id can be added.
    /// </summary>
    public static readonly Dictionary<string, List<int>> notificationMap = [];

    public static bool CheckPokedexUnlock(PokedexRow book) => false;

    public static void KeepStory(int questId, string characterName) { }

    public static void StartDizoroStoryDialogue(ChapterData chapter, int characterId, int index) { }

    public static void StartTutorialStoryDialogue(Pokedextype type, ChapterData chapter, int number) { }

    public static void TryRemoveNotification() { }
}
