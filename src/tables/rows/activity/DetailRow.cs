/*
 * Gathers the ids of an activity's contents, one list per kind. A list that the JSON leaves out
 * stays null, not empty, so check it before use.
 */
namespace Tessavolant.Tables;

/// <summary>What an activity contains, by kind.</summary>
public sealed class DetailRow
{
    public int activityid;
    public string title = "";
    public string background = "";
    public List<int>? store;
    public List<int>? shop;
    public List<int>? storyid;
    public List<int>? stageid;
    public List<int>? questid;
    public List<int>? gachaid;
    public List<int>? scoreid;
    public List<int>? itemid;
    public List<int>? recycleid;
    public List<int>? recyclerate;
}
