namespace Tessavolant.Tables;

/// <summary>A quest: its list, conditions and reward.</summary>
public sealed class QuestRow
{
    public int id;

    /// <summary>The display order; in the seven-day mission, the day.</summary>
    public int order;
    public bool top;

    /// <summary>A <see cref="QuestType"/>.</summary>
    public int page;
    public int activity;
    public int sysunlock;
    public int prequestid;
    public List<int>? condition;
    public int rewardid;
    public string move = "";
}
