namespace Tessavolant.Story;

/// <summary>A book of the player's story list.</summary>
public sealed class Pool_Mainstorybutton : BookCell
{
    protected override bool IsUnlocked => DialogueHelper.CheckPokedexUnlock(pokedexRow);

    protected override bool HasNewStory =>
        DialogueHelper.CheckNewMainChapter(
            (Pokedextype)pokedexRow.pokedextype,
            pokedexRow.storylist,
            $"{(IsMain ? ChapterKey : pokedexRow.id)}"
        );

    /// <summary>Goes to the book's chapters, or to the stage that would unlock it.</summary>
    public override void Open()
    {
        if (IsUnlocked)
            Popup_Storylist.enterToSubPageEvent.Invoke(pokedexRow, $"{ChapterKey}");
        else
            PanelJumpHelper.MainstoryJumpToOrder(pokedexRow.quest, fromMainstory: true);
    }
}
