namespace Tessavolant.Tables;

/// <summary>The kinds of gacha machine.</summary>
public enum GachaType
{
    Invalid = 0,
    Card = 1,
    Decorate = 2,
}
