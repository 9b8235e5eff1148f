/*
 * Holds one café level's expedition rewards as plain integers, so a value missing from the JSON
 * reads as 0.
 */
namespace Tessavolant.Tables;

/// <summary>What an expedition brings at one café level.</summary>
public sealed class Basic_RewardRow
{
    public int playerlevel;
    public int timelimit;
    public int regularrewardid;
    public int regularrewardtime;
    /// <summary>
    /// JSON is matched by this exact spelling; renaming only the field would silently leave it 0.
    /// </summary>
    public int randonrecipe;
    public int reciperewardtime;
    public int randongetid;
    public int randongetweights;
    public int activityrewarda;
    public int activitytimea;
    public int activityrewardb;
    public int activitytimeb;
}
