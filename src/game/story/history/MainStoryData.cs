namespace DialogueSystem;

/// <summary>A story chapter that the player has reached.</summary>
public sealed class MainStoryData
{
    public int pokedexType { get; set; }
    public string? storyList { get; set; }
    public int chapterId { get; set; }

    /// <summary>In a café story, the lead; otherwise 0.</summary>
    public int storyId { get; set; }

    /// <summary>In a café story, the section; otherwise 0.</summary>
    public int sectionId { get; set; }
    public int dialogueId { get; set; }
    public List<int> selectedDialogueIds { get; set; } = [];

    /// <summary>The <see cref="QuestStatus"/> of the chapter's quest.</summary>
    public int status { get; set; }
    public int quest { get; set; }
}
