namespace Tessavolant.Tables;

/// <summary>The story catalogue.</summary>
public sealed class Story_Pokedex
{
    public List<PokedexRow> pokedex = [];
}
