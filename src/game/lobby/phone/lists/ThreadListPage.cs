/*
 * Gives the phone's list pages their common course. Show writes the texts, lets the subclass spawn
 * its rows through CreateCells, and then sets the empty notice and the scroll position from the
 * result. SetParams keeps the thread to scroll to, and Reset forgets it.
 */
namespace Tessavolant.Lobby;

/// <summary>A titled list of threads. Parameter, kept until the phone closes: the thread to scroll to.</summary>
public abstract class ThreadListPage<TCell> : PhoneScreen
    where TCell : ThreadCell, new()
{
    internal PoolObject<TCell> cells = null!;
    internal Label titleText = null!;
    UIScrollView scrollView = null!;
    Node emptyNotice = null!;
    Label emptyText = null!;
    ShortStoryData? focusChapterData;

    protected virtual string TitleKey => "sns_message";

    public override void SetParams(params object?[] parameters)
    {
        // Opening without parameters leaves the focus as it was, while a first parameter of
        // another type clears it.
        if (parameters is [var first, ..])
            focusChapterData = first as ShortStoryData;
    }

    public override void Reset()
    {
        base.Reset();
        focusChapterData = null;
    }

    /// <summary>Spawns the rows into <see cref="cells"/>.</summary>
    protected abstract void CreateCells();

    /// <summary>Whether a row's thread stands for the one in focus.</summary>
    protected virtual bool Matches(ShortStoryData thread, ShortStoryData focus) => thread.chapterId == focus.chapterId;

    protected override void Show()
    {
        (titleText.Text, emptyText.Text) = (Ui(TitleKey), Ui("sns_empty"));
        CreateCells();
        emptyNotice.Active = cells.Count == 0;
        scrollView.VerticalPosition = 1;
        // The list starts at the top and moves only if a row matches. The sibling index serves as
        // the row's index, as the rows' container holds nothing but pooled cells.
        if (
            focusChapterData is { } focus
            && cells.Cells.FirstOrDefault(cell => Matches(cell.storyData, focus)) is { } row
        )
            scrollView.MoveTo(row.Node.SiblingIndex, 0);
    }

    protected override void Release() => cells.OnDestroy();

    protected override Node Layout() => List(PhoneKit.BarHeight, PhoneKit.Title(out titleText));

    /// <summary>
    /// A subclass with its own header must bind titleText in it, because Show writes to that label.
    /// </summary>
    protected Node List(float bottomRoom, params ReadOnlySpan<Node> header) =>
        PhoneKit.Paper(
            PhoneKit.Header(header),
            Kit.Scroll(out scrollView, PhoneKit.Rows().Pooling(out cells)),
            Kit.Space(bottomRoom),
            Kit.Empty(out emptyNotice, out emptyText, Emblem.Phone)
        );
}
