namespace DialogueSystem;

/// <summary>What story chapters and phone threads have in common.</summary>
public abstract class ChapterDataBase
{
    public int id { get; set; }
    public string target { get; set; } = "";
    public string dialogueKey { get; set; } = "";
    public string localizationTable { get; set; } = "";
    public List<int>? itemIds { get; set; }
    public List<int>? itemCount { get; set; }

    /// <summary>The reward row of the chapter's quest; 0 for none.</summary>
    public int reward { get; set; }
    public int quest { get; set; }
}
