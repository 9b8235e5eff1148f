namespace Tessavolant.Tables;

/// <summary>Where a quest stands: <see cref="Receive"/> is claimed, <see cref="UnReceive"/> done but unclaimed.</summary>
public enum QuestStatus
{
    Invalid = 0,
    Receive = 1,
    UnReceive = 2,
    UnComplete = 3,
    UnBegin = 4,
}
