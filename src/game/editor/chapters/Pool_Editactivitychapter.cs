namespace Tessavolant.Editor;

/// <summary>A chapter of an event. It is shown open, with what would unlock it for a player.</summary>
public sealed class Pool_Editactivitychapter : EditorChapterCell
{
    protected override bool ShowsProgress => false;

    protected override void StartChapter() =>
        DialogueHelper.StartActivityStoryDialogue(Kind, chapterData, btnIndex + 1);
}
