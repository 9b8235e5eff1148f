namespace Tessavolant.Data;

/// <summary>The expedition as the save file keeps it, with the player whose walks these are.</summary>
public sealed class StoredExpedition
{
    public string playerID = "";
    public ExpeditionData expeditionData = new();

    /// <summary>The moment of each café level-up and the level reached, oldest first.</summary>
    public Dictionary<DateTime, int> lvUpTimeRecord = [];
}
