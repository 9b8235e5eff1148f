/*
 * Fills a pooled column with one cell per chapter and, when a chapter unlocks while the list is
 * running, plays the unlock effects, rebuilds the column and scrolls to its end. Show stores the
 * type and the chapter query that later rebuilds use again. CheckStoryUnlock starts the Celebrate
 * coroutine, which holds the game-wide panelLock. UnlcokUI gives that lock back, whether the
 * coroutine finishes, the list is cleared or the view is disabled.
 */
namespace Tessavolant.Story;

/// <summary>A scrolling column of chapters, which celebrates one that unlocks while it shows.</summary>
public sealed class ChapterList<TCell> : View
    where TCell : ChapterCell, new()
{
    const float EntranceGapSeconds = 0.07f;
    const int CellsThatFillThePage = 3;
    const float ScrollSeconds = 0.5f;

    PoolObject<TCell> chapterPoolObj = null!;
    UIScrollView scrollView = null!;
    Node ending = null!;
    Label endingText = null!;
    Pokedextype kind;
    Func<List<ChapterData>> listChapters = () => [];
    Routine? unlocking;

    public IReadOnlyList<TCell> Cells => chapterPoolObj.Cells;

    /// <param name="chapters">Asked again after an unlock, which may lengthen the list.</param>
    public void Show(Pokedextype storyKind, Func<List<ChapterData>> chapters, bool skipAnimation)
    {
        (kind, listChapters) = (storyKind, chapters);
        CreateChapterButtons(skipAnimation);
    }

    public void ScrollToEnd() => scrollView.VerticalPosition = 0;

    public void CheckStoryUnlock()
    {
        DialogueHelper.CheckStoryHistory(kind);
        // ToList asks each cell once. A lazy query would call UpdateStatus again whenever it was
        // enumerated.
        var unlocked = Cells.Where(cell => cell.UpdateStatus()).ToList();
        if (unlocked.Count > 0 && IsRunning)
            unlocking = StartCoroutine(Celebrate(unlocked));
    }

    public void Clear()
    {
        UnlcokUI();
        chapterPoolObj.OnDestroy();
        ending.Active = false;
    }

    protected override Node Layout() =>
        Kit.Scroll(
            out scrollView,
            Kit.Column(
                Kit.Column().Gap(8).Pooling(out chapterPoolObj),
                StoryListKit.Ending(out endingText).As(out ending).Hidden()
            )
        );

    // The back key can close the screen in the middle of an unlock.
    protected override void OnDisable() => UnlcokUI();

    void CreateChapterButtons(bool skipAnimation)
    {
        // Celebrate comes here with a filled column, and the positions start again from 0.
        chapterPoolObj.OnDestroy();
        foreach (var (position, chapter) in listChapters().Index())
        {
            var cell = chapterPoolObj.Spawn(position, chapter, kind);
            if (!skipAnimation)
                cell.InAnimation(position * EntranceGapSeconds);
        }
        endingText.Text = LocalizationHelper.GetUi_TableLocal("story_tobecontinued");
        // The "or" belongs to the pattern, so the count applies to both types: a main book with
        // two cells shows the ending, with three it does not. Other types never show it.
        ending.Active = kind is Pokedextype.Main or Pokedextype.DizoroShop && Cells.Count < CellsThatFillThePage;
        Node.Root.RebuildLayout();
    }

    IEnumerator Celebrate(List<TCell> cells)
    {
        // ConvertAll starts all the effects before the first wait, so they play together and the
        // loop ends with the longest.
        foreach (var effect in cells.ConvertAll(cell => cell.PlayUnlock()))
            while (effect.IsPlaying)
                yield return HoldLock();

        CreateChapterButtons(skipAnimation: true);
        yield return Tween
            .Value(
                () => scrollView.VerticalPosition,
                position => scrollView.VerticalPosition = position,
                0,
                ScrollSeconds
            )
            .SetEase(Ease.OutExpo)
            .SetTarget(this);
        UnlcokUI();
    }

    // Taken anew each frame, because the story that has just closed lets go of the same lock.
    static object? HoldLock()
    {
        GameManager.inst.panelLock = true;
        return null;
    }

    /// <summary>
    /// Does nothing unless a celebration is under way, so a lock that something else holds stays as
    /// it is.
    /// </summary>
    void UnlcokUI()
    {
        if (unlocking is not { } running)
            return;
        unlocking = null;
        GameManager.inst.panelLock = false;
        running.Stop();
    }
}
