namespace DialogueSystem;

/// <summary>A chat thread or a call.</summary>
public sealed class PhoneChapterData : ChapterDataBase
{
    /// <summary>The key of the title among the thread's own texts.</summary>
    public string theme { get; set; } = "";
    public string groupName { get; set; } = "";
}
