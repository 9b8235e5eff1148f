namespace Tessavolant.Tables;

/// <summary>What a piece of café equipment does.</summary>
public enum DecorType
{
    Invalid = 0,
    Work = 1,
    Mach = 2,
    Sell = 3,
}
