/*
 * Starts the dialogue that suits the chapter's type, and answers a locked main chapter with a jump
 * to the quest it needs.
 */
namespace Tessavolant.Story;

/// <summary>A chapter of the prologue, the main story or a café story.</summary>
public sealed class Pool_Mainchapter : ChapterCell
{
    protected override void StartChapter()
    {
        // The café branch uses both parts of the target; the others pass the cell's index counted
        // from 1.
        var (characterId, section) = DialogueHelper.SplitTarget(chapterData.target);
        if (Kind == Pokedextype.DizoroShop)
            DialogueHelper.StartDizoroStoryDialogue(chapterData, characterId, section);
        else if (Kind == Pokedextype.Prologue)
            DialogueHelper.StartTutorialStoryDialogue(Kind, chapterData, btnIndex + 1);
        else
            DialogueHelper.StartMainStoryDialogue(Kind, chapterData, btnIndex + 1);
    }

    protected override void ExplainLock()
    {
        if (Kind == Pokedextype.Main)
            PanelJumpHelper.MainstoryJumpToOrder(chapterData.quest, fromMainstory: false);
        else
            base.ExplainLock();
    }
}
