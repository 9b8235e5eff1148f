/*
 * Shows the books of one kind of story and, after a tap on one, the chapters that belong to it. A
 * tab sets currentPokedexType and rebuilds the books; a book raises selectStoryEvent, and
 * CreateChapterButtons filters its chapters and opens their page. isBookOpen records which page is
 * up, so that a tab tap knows whether to fade the chapters out first. The event is static, so
 * Register and Reset must add and remove the handler as a pair.
 */
namespace Tessavolant.Editor;

/// <summary>The dialogue editor: the books of the main, café and love stories, and the chapters of one of them.</summary>
public sealed partial class Editdialogue_Main : ChapterBrowser
{
    const float PageSeconds = 0.25f;
    const float TitleShownX = -2;
    const float TitleHiddenX = -780;

    /// <summary>A book was tapped: its row, and the text that picks its chapters from their list.</summary>
    public static readonly EventActionBase<PokedexRow, string> selectStoryEvent = new();

    static readonly Pokedextype[] Kinds = [Pokedextype.Main, Pokedextype.DizoroShop, Pokedextype.Love];

    Tween? chapterSeq;
    bool isBookOpen;

    public static Pokedextype currentPokedexType { get; private set; }

    protected override string TitleKey => "editor_dialogue";

    /// <summary>Whether a chapter belongs to a book. A lead's id may stand anywhere in the chapter's target.</summary>
    public static bool Matches(Pokedextype kind, string target, string filter) =>
        kind == Pokedextype.Main ? target == filter : target.Contains(filter);

    public override void Register()
    {
        base.Register();
        selectStoryEvent.Events += CreateChapterButtons;
    }

    public override IEnumerator LoadAssets()
    {
        // The same test enables the tabs in SetLocalization, so a tab that can be tapped has had
        // its atlases requested here.
        foreach (var kind in Kinds.Where(HasBooks))
        {
            yield return AssetManager.inst.AaLoadAtlas($"Atlas_Story_{(int)kind}");
            yield return AssetManager.inst.AaLoadAtlas($"Atlas_Chapter_{(int)kind}");
        }
    }

    public override void SetLocalization()
    {
        base.SetLocalization();
        foreach (var (kind, tab) in tabs)
            (tab.text, tab.Interactable) = (Popup_Storylist.GetPokedexText(kind), HasBooks(kind));
        tabs[Pokedextype.Main].IsOn = true;
        // TabTap answers only pointer clicks, so turning the toggle on in code does not fill the
        // list; this call does.
        ToggleOnClick(Pokedextype.Main);
    }

    public override void Reset() => selectStoryEvent.Events -= CreateChapterButtons;

    static bool HasBooks(Pokedextype kind) => DataHelper.PokedexExists(book => book.pokedextype == (int)kind);

    void ToggleOnClick(Pokedextype kind)
    {
        // Set before the list is built, because CreateStoryButtons takes the kind from this
        // property.
        currentPokedexType = kind;
        if (isBookOpen)
            ChapterAnimation(isOpening: false);
        CreateStoryButtons();
    }

    void CreateStoryButtons()
    {
        storyPool.OnDestroy();
        foreach (var (position, book) in DataHelper.GetStory_PokedexRangeData((int)currentPokedexType).Index())
            storyPool.Spawn(position, book);
        // Resets the scroll for each new list, so the last kind's position does not carry over.
        storyScroll.VerticalPosition = 1;
    }

    void CreateChapterButtons(PokedexRow book, string filter)
    {
        var kind = currentPokedexType;
        // No list counts as an empty one: the page still opens, with a blank title and no
        // chapters.
        var all = DataHelper.GetChapterData((int)kind, book.storylist) ?? [];
        // For the main story the target must equal the filter, so 1 keeps target 1 but not 11; for
        // the other kinds it need only contain it.
        var kept = all.FindAll(chapter => Matches(kind, chapter.target, filter));
        titleIcon_image.Sprite = Kit.SpriteOf(Popup_Storylist.GetPokedexIcon(kind));
        title_text.Text = kept.Count > 0 ? TitleOf(kind, kept[0]) : "";
        ChapterAnimation(isOpening: true);
        // Comes after ChapterAnimation, which has made the page active by now.
        chapters.Show(kind, () => kept, skipAnimation: true);
    }

    static string TitleOf(Pokedextype kind, ChapterData first) =>
        Popup_Storylist.GetPokedexText(kind) + (kind == Pokedextype.Main ? $" Chapter.{first.target}" : "");

    void ChapterAnimation(bool isOpening)
    {
        (isBookOpen, storyScroll_obj.Active, chapterScroll_obj.Active) = (isOpening, false, true);
        var titlePlace = title_rectTrans.AnchoredPosition with { X = isOpening ? TitleShownX : TitleHiddenX };
        // A sequence left running would complete later and set the active flags for its own
        // direction, undoing a quick change of mind.
        chapterSeq?.Kill();
        // Either way the books are hidden at once and the chapter page stays active during the
        // fade; only the end of the sequence decides which one remains.
        chapterSeq = Tween
            .Sequence(this)
            .Append(chapterScroll_obj.TweenAlpha(isOpening ? 1 : 0, PageSeconds))
            .Join(title_rectTrans.TweenAnchoredPosition(titlePlace, PageSeconds))
            .OnComplete(() => (chapterScroll_obj.Active, storyScroll_obj.Active) = (isOpening, !isOpening));
        // Follows the direction at once, without waiting for the fade, so chapters that are fading
        // out no longer take taps.
        chapterScroll_obj.BlocksInput = isOpening;
    }
}
