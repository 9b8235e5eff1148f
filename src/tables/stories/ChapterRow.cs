namespace Tessavolant.Tables;

/// <summary>One chapter of a story book.</summary>
public sealed class ChapterRow : ChapterRowBase
{
    public string bannerPic = "";
}
