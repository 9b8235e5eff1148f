/*
 * Fills the call list by spawning one cell for each Phone thread that PhoneThreads.All returns.
 */
namespace Tessavolant.Editor;

/// <summary>Every call.</summary>
public sealed class Editorcall_Page : ThreadListPage<Pool_Editcall>
{
    protected override void CreateCells()
    {
        foreach (var call in PhoneThreads.All(Pokedextype.Phone))
            cells.Spawn(call);
    }
}
