namespace Tessavolant.Editor;

/// <summary>A chapter of an event.</summary>
public sealed class Pool_Editactivitychapter : EditorChapterCell
{
    protected override void StartChapter() =>
        DialogueHelper.StartActivityStoryDialogue(Kind, chapterData, btnIndex + 1);
}
