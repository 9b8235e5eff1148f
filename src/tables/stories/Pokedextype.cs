namespace Tessavolant.Tables;

/// <summary>The kinds of story. <see cref="Phone"/> is a voice call and <see cref="Prologue"/> the tutorial.</summary>
public enum Pokedextype
{
    Main = 1,
    DizoroShop = 2,
    Love = 3,
    Chat = 4,
    Group = 5,
    Phone = 6,
    Prologue = 7,
    Activity = 8,
}
