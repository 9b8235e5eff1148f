namespace Tessavolant.Editor;

/// <summary>A chapter as a new player would find it, with its conditions and reward and, unless left out, its lock. A tap starts it regardless.</summary>
public abstract class EditorChapterCell : ChapterCell
{
    protected override bool IsUnlocked => chapterData.quest == 0;
    protected override bool IsRead => false;

    protected override void ShowCondition(Pool_Unlocktip tip, ConditionData condition) => tip.ShowTitle(condition);

    protected override void StartStory()
    {
        GameManager.inst.panelLock = true;
        StartChapter();
    }
}
