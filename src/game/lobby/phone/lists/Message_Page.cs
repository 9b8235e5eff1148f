/*
 * Spawns one row per partner, with the thread that CurrentOf picks and the number of new ones.
 */
namespace Tessavolant.Lobby;

/// <summary>The list of chats: a row for each character, then one for each group.</summary>
public sealed class Message_Page : ThreadListPage<Pool_Message>
{
    protected override void CreateCells()
    {
        foreach (var threads in PhoneThreads.ByPartner(Pokedextype.Chat, Pokedextype.Group))
            cells.Spawn(CurrentOf(threads), threads.Count(thread => thread.IsNew));
    }

    /// <summary>
    /// A row stands for a whole conversation, so any thread of the same partner finds it.
    /// </summary>
    protected override bool Matches(ShortStoryData thread, ShortStoryData focus) =>
        thread.Kind == focus.Kind && thread.characterId == focus.characterId;

    /// <summary>
    /// Needs at least one thread, since an empty list has no last element.
    /// </summary>
    static ShortStoryData CurrentOf(List<ShortStoryData> threads) =>
        threads.Find(thread => thread.IsInProgress)
        ?? (threads.TrueForAll(thread => thread.IsFinished) ? threads[^1] : threads[0]);
}
