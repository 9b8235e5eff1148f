namespace Tessavolant.Story;

/// <summary>A chapter of an event.</summary>
public sealed class Pool_Activitychapter : ChapterCell
{
    protected override void StartChapter() =>
        DialogueHelper.StartActivityStoryDialogue(Kind, chapterData, btnIndex + 1);
}
