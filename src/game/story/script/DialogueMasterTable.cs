namespace DialogueSystem;

/// <summary>The story catalogue and the chapters and lines loaded from it.</summary>
public sealed class DialogueMasterTable
{
    /// <summary>Null until it is loaded.</summary>
    public Story_Pokedex? story_pokedex { get; set; }

    /// <summary>By <see cref="Pokedextype"/>, then by the book's storylist.</summary>
    public readonly Dictionary<int, Dictionary<string, List<ChapterData>>> chapterDic = [];

    /// <summary>By <see cref="Pokedextype"/>.</summary>
    public readonly Dictionary<int, List<PhoneChapterData>> phoneChapterDic = [];

    /// <summary>The lines of the chapter being played.</summary>
    public readonly List<DialogueData> dialogues = [];

    /// <summary>The lines of every phone script, by its table's name.</summary>
    public readonly Dictionary<string, List<PhoneDialogueData>> phoneDialogues = [];
}
