namespace Tessavolant.Tables;

/// <summary>What story chapters and phone threads have in common.</summary>
public abstract class ChapterRowBase
{
    public int id;

    /// <summary>Selects the chapter's lines: a number, "character_section" in the café, or the phone contact.</summary>
    public string target = "";

    /// <summary>The name of the table of lines.</summary>
    public string storydialogue = "";

    /// <summary>The name of the table of line texts.</summary>
    public string storystringtable = "";

    /// <summary>The cost of unlocking, with <see cref="itemcount"/>; only the first entry counts.</summary>
    public List<int>? itemid;
    public List<int>? itemcount;
    public int quest;
}
