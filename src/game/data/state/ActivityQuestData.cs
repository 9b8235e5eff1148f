namespace Tessavolant.Data;

/// <summary>One chest of the daily or weekly points track.</summary>
public sealed class ActivityQuestData(int id, QuestStatus status)
{
    public int id = id;
    public QuestStatus status = status;
}
