namespace Tessavolant.Tables;

/// <summary>A track of point thresholds and their rewards.</summary>
public sealed class ScoreRow
{
    public int id;
    public string starttime = "";
    public string endtime = "";
    public int coinid;
    public List<int> score = [];
    public List<int> reward = [];
}
