namespace Tessavolant.Tables;

/// <summary>How often a card was boosted.</summary>
public enum Boost
{
    Invalid = -1,
    Boost0 = 0,
    Boost1 = 1,
    Boost2 = 2,
    Boost3 = 3,
}
