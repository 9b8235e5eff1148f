namespace DialogueSystem;

/// <summary>A chapter of a story book.</summary>
public sealed class ChapterData : ChapterDataBase
{
    public string bannerPic { get; set; } = "";

    /// <summary>The key of the title among the story catalogue's texts.</summary>
    public string titleName { get; set; } = "";
}
