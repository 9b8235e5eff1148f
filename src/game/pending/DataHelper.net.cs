/*
 * Announces item changes and looks up quest rows for other helpers.
 */
namespace Tessavolant.Data;

public static partial class DataHelper
{
    public static readonly EventActionBase OnPlayerItemChangedEvent = new();

    public static void AddPlayerItem(int id, int count, bool isEditorMode) { }

    public static void UpdatePlayerCoin(CoinID coin, int count) { }

    public static void NotifiyExpChangedEvents(LevelID levelID) { }

    /// <summary>
    /// Null means no such quest; DialogueHelper then logs an error and drops the chapter.
    /// </summary>
    public static QuestRow? GetQuestData(int id) => null;
}
