namespace Tessavolant.Lobby;

/// <summary>The list of calls, those not yet heard first.</summary>
public sealed class Call_Page : ThreadListPage<Pool_Call>
{
    protected override void CreateCells()
    {
        var calls = PhoneThreads
            .All(Pokedextype.Phone)
            .OrderBy(call => (call.IsFinished, Utility.LoadInt(call.characterId), call.chapterId));
        foreach (var call in calls)
            cells.Spawn(call);
    }
}
