namespace DialogueSystem;

/// <summary>The texts of story lines, by key.</summary>
public sealed class DialogueLocalizationTable
{
    /// <summary>The texts of the chapter being played; null before the first.</summary>
    public Dictionary<string, string>? dialogue_table { get; set; }

    /// <summary>The texts of each phone table, by its name.</summary>
    public Dictionary<string, Dictionary<string, string>> phoneDialogue_table { get; set; } = [];
}
