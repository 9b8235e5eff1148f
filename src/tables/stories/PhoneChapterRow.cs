namespace Tessavolant.Tables;

/// <summary>One thread or call of a phone book.</summary>
public sealed class PhoneChapterRow : ChapterRowBase
{
    /// <summary>The text key of the thread's title.</summary>
    public string theme = "";

    /// <summary>Empty unless this is a group chat.</summary>
    public string groupname = "";
}
