/*
 * Holds one letter as plain data; its texts, dates included, start as empty strings.
 */
namespace Tessavolant.Tables;

/// <summary>A letter and its gifts.</summary>
public sealed class MailRow
{
    public int id;
    public string iconid = "";
    public string sender = "";
    public string title = "";
    public string content = "";
    public string starttime = "";
    public string endtime = "";
    public int expiretime;
    /// <summary>
    /// Null unless set, as is itemcount.
    /// </summary>
    public List<int>? itemid;
    public List<int>? itemcount;
}
