namespace Tessavolant.Editor;

/// <summary>A book in the dialogue editor. It wears its lock for information, and opens all the same.</summary>
public sealed class Pool_Editmainchapter : BookCell
{
    protected override bool IsUnlocked => false;
    protected override bool HasNewStory => false;

    public override void Open() => Editdialogue_Main.selectStoryEvent.Invoke(pokedexRow, $"{ChapterKey}");
}
