namespace Tessavolant.Tables;

/// <summary>The rarity of a card or item.</summary>
public enum Rank
{
    Invalid = 0,
    N = 1,
    R = 2,
    SR = 3,
    SSR = 4,
    MR = 5,
    UR = 6,
}
