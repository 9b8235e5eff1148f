/*
 * Starts a main chapter by its place in the list, counted from 1, and the others by the character
 * and section in their target.
 */
namespace Tessavolant.Editor;

/// <summary>A chapter of a main, café or love story.</summary>
public sealed class Pool_Editchapter : EditorChapterCell
{
    protected override void StartChapter()
    {
        var (characterId, section) = DialogueHelper.SplitTarget(chapterData.target);
        if (Kind == Pokedextype.Main)
            DialogueHelper.StartMainStoryDialogue(Kind, chapterData, btnIndex + 1);
        else
            DialogueHelper.StartDizoroStoryDialogue(chapterData, characterId, section);
    }
}
