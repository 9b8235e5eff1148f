namespace Tessavolant.Editor;

/// <summary>Every chat, then every group chat, each with a row of its own.</summary>
public sealed class Editormessage_Page : ThreadListPage<Pool_Editormessage>
{
    protected override void CreateCells()
    {
        foreach (var thread in PhoneThreads.All(Pokedextype.Chat, Pokedextype.Group))
            cells.Spawn(thread);
    }
}
