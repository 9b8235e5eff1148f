namespace Tessavolant.Tables;

/// <summary>One book of the story catalogue.</summary>
public sealed class PokedexRow
{
    public int id;

    /// <summary>A <see cref="Pokedextype"/>.</summary>
    public int pokedextype;
    public string chaptername = "";

    /// <summary>The quest that unlocks the book.</summary>
    public int quest;

    /// <summary>The name of the book's chapter table.</summary>
    public string storylist = "";
    public string pokedexpic = "";
}
