namespace Tessavolant.Tables;

/// <summary>What a stage's tag asks for.</summary>
public enum TagType
{
    Invalid = 0,
    Char = 1,
    Attr = 2,
    Recipe = 3,
}
