/*
 * Lists the chapters of a catalog in a side drawer and reports the one picked. InitData fills the
 * drawer, InitDropdown scrolls to a chapter, and OpenPanel and ClosePanel move it through Slide. A
 * tap on an open cell goes from the cell's event to Choose, which raises onChapterSelected and
 * closes the drawer. The drawer stays laid out while closed, merely transparent and deaf to input.
 */
namespace Tessavolant.Orders;

/// <summary>The drawer of chapters, which slides in from the right.</summary>
public sealed class ChapterSelection : View
{
    const int SurveyChapters = 4;
    const float SlideSeconds = 0.2f;
    const float FadeSeconds = 0.3f;

    /// <summary>Half the drawer's width, so that it lies just outside or just inside the screen's edge.</summary>
    static readonly Vector2 MoveVec2 = new(365, 0);

    /// <summary>The player chose the chapter with this index, counted from 0.</summary>
    public readonly EventActionBase<int> onChapterSelected = new();

    internal PoolObject<Pool_Chapteritem> chapterItem_Pool = null!;
    UIButton maskButton = null!;
    UIScrollView scrollView = null!;
    Node panelNode = null!;
    Image background = null!;
    Label title = null!,
        englishTitle = null!;
    Tween? moveTween,
        fadeTween;

    /// <summary>
    /// Follows the input flag, which Slide flips at once: it is true from the start of the opening
    /// slide, and false as soon as closing starts, though the drawer is still fading.
    /// </summary>
    public bool IsOpen => Node.BlocksInput;

    /// <param name="chapterProgress">How many Order chapters are open.</param>
    public void InitData(CatalogID catalog, int chapterProgress)
    {
        // Order counts the chapters found in the stage sheet and Survey has a fixed number. Other
        // catalogs get titles and an empty list.
        var (titleKey, subtitleKey, chapters) = catalog switch
        {
            CatalogID.Order => ("order_ordertitle", "order_orderlist", Stages.ChaptersOf(catalog).Count()),
            CatalogID.Survey => ("order_casetitle", "order_caselist", SurveyChapters),
            _ => ("order_publicitytitle", "order_publicitylist", 0),
        };
        title.Text = LocalizationHelper.GetUi_TableLocal(titleKey);
        englishTitle.Text = LocalizationHelper.GetUi_TableLocal(subtitleKey);

        // The old cells must go before new ones are spawned, or a second call would add its
        // chapters to those already listed.
        chapterItem_Pool.OnDestroy();
        for (var index = 0; index < chapters; index++)
        {
            var cell = chapterItem_Pool.Spawn(index, catalog);
            // Only Order chapters lock. With chapterProgress 3, indexes 0 to 2 are open and index
            // 3 is the first locked one.
            cell.SetState(
                catalog == CatalogID.Order && index >= chapterProgress ? ChapterState.Locked : ChapterState.Normal
            );
            cell.onOptionClick.Events += Choose;
        }
    }

    public void InitDropdown(int index) => scrollView.MoveTo(index, duration: 0);

    public void OpenPanel()
    {
        // Puts the panel back at its outer position, so that opening shows the full slide even if
        // a closing one was cut short.
        panelNode.AnchoredPosition = MoveVec2;
        Slide(isOpen: true);
    }

    public void ClosePanel() => Slide(isOpen: false);

    /// <summary>
    /// Drops the listeners along with the cells, so an owner has to subscribe again before the next
    /// use.
    /// </summary>
    public void Reset()
    {
        onChapterSelected.Clear();
        chapterItem_Pool.Clear();
    }

    protected override Node Layout()
    {
        var root = Kit.Popup(
            out maskButton,
            Kit.Column(
                    Kit.Backdrop(out background),
                    Kit.Sheet(Kit.Title(out title), Kit.Text(out englishTitle, TextStyle.Note.Bold.OneLine)).Gap(0),
                    Kit.List(out scrollView, out chapterItem_Pool)
                )
                .Pad(new Insets(24, 48, 24, 24))
                .Sized(2 * MoveVec2.X, Stage.Height)
                .At(Anchor.Right, 2 * MoveVec2.X)
                .As(out panelNode)
        );
        (root.Alpha, root.BlocksInput) = (0, false);
        return root;
    }

    protected override void Awake()
    {
        maskButton.RegisterOnClick(ClosePanel);
        GameHelper.SetUIBackground("background_UI_003", background);
    }

    void Choose(int index)
    {
        // Listeners run before the drawer starts to close. Locked cells never get here, as they
        // show a toast instead of raising their event.
        onChapterSelected.Invoke(index);
        ClosePanel();
    }

    void Slide(bool isOpen)
    {
        // Both running tweens are stopped first; otherwise a quick open and close would leave two
        // tweens pulling the same position and alpha in opposite directions.
        moveTween?.Kill();
        fadeTween?.Kill();
        moveTween = panelNode.TweenAnchoredPosition(isOpen ? -MoveVec2 : MoveVec2, SlideSeconds);
        fadeTween = Node.TweenAlpha(isOpen ? 1 : 0, FadeSeconds);
        // Set without waiting for the tweens, so a closing drawer stops catching taps meant for
        // the page beneath.
        Node.BlocksInput = isOpen;
    }
}
