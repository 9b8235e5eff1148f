namespace DialogueSystem;

/// <summary>A phone thread that the player has reached, with enough to replay it.</summary>
public sealed class ShortStoryData
{
    public int pokedexType { get; set; }
    public string? storyList { get; set; }
    public int chapterId { get; set; }

    /// <summary>The contact's id, or the name of the group.</summary>
    public string characterId { get; set; } = "";
    public int dialogueId { get; set; }

    /// <summary>The lines reached, in order.</summary>
    public List<int> logIds { get; set; } = [];

    /// <summary>From the line of a choice to the option taken there.</summary>
    public Dictionary<int, int> selectedDialogueId { get; set; } = [];

    /// <summary>The <see cref="QuestStatus"/> of the thread's quest.</summary>
    public int status { get; set; }
    public int quest { get; set; }
}
