namespace Tessavolant.Tables;

/// <summary>The kinds of small character.</summary>
public enum CharacterType
{
    WomanMainCharacter = 0,
    ManMainCharacter = 1,
    Customer = 2,
}
