namespace Tessavolant.Tables;

/// <summary>The server's names for the drop rules.</summary>
public enum RewardType
{
    Invalid = 0,
    Multi = 1,
    Radio = 2,
    TakeAll = 3,
    RandAll = 4,
    Free = 5,
}
