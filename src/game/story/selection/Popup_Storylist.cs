/*
 * Runs the story screen, where a tab leads either to the page of books or to the page of chapters.
 * OnTabChanged records the tab in the static currentPokedexType before it switches pages, because
 * the books page reads it from there. The pages ask to move or close through static events,
 * subscribed in Register and dropped in Reset. On opening, InAnimation settles the jump index and
 * JumpAction uses it up.
 */
namespace Tessavolant.Story;

/// <summary>The shelf of the prologue, the main story and the café stories. It opens where the jump index says.</summary>
public sealed partial class Popup_Storylist : GamePanel, IJump
{
    const int PrologueBookId = 901;
    const int FirstMainQuest = 2050001;
    const int JumpToCafeTab = -2;
    const int JumpToPrologueTab = -3;

    /// <summary>Jumps above this are to a café book, and those below it to a main book, counting from 1.</summary>
    const int JumpToCafeBooks = 100;

    public static readonly EventActionBase closePanelEvent = new();

    /// <summary>Opens the chapters of a book that have a key: the book's number, or its lead's id.</summary>
    public static readonly EventActionBase<PokedexRow, string> enterToSubPageEvent = new();
    public static readonly EventActionBase returnToMainPageEvent = new();

    /// <summary>Whether the books still have their entrance to make.</summary>
    public static bool firstIn = true;

    /// <summary>The tab that shows.</summary>
    public static Pokedextype currentPokedexType { get; private set; }

    public static bool IsGuideFinished => GuideManager.Instance.CheckFinishGuide(GuideType.Story);

    public static string GetPokedexText(Pokedextype kind) =>
        LocalizationHelper.GetUi_TableLocal(
            kind switch
            {
                Pokedextype.Prologue => "pokedex_story_prologue",
                Pokedextype.Main => "pokedex_mainkey",
                Pokedextype.Love => "pokedex_clintkey",
                _ => "pokedex_lovekey",
            }
        );

    public static Emblem GetPokedexIcon(Pokedextype kind) =>
        kind switch
        {
            Pokedextype.Prologue => Emblem.Mail,
            Pokedextype.Main => Emblem.Book,
            Pokedextype.Love => Emblem.Heart,
            _ => Emblem.Cup,
        };

    public override void Register()
    {
        closePanelEvent.Events += ClosePanel;
        enterToSubPageEvent.Events += ShowChapters;
        returnToMainPageEvent.Events += ShowBooks;
        helpBtn.RegisterOnClick(ShowHelp);
        foreach (var (kind, tab) in tabs)
            tab.Toggle.RegisterToggle((_, isOn) => OnTabChanged(kind, isOn));
        base.Register();
    }

    public override IEnumerator LoadAssets()
    {
        GameHelper.SetUIBaseBackground(backgroundImage);
        DataManager.inst.SetLocalization(
            LocalizationTable.StoryPokedex,
            LocalizationTable.Character,
            LocalizationTable.Condition
        );
        foreach (var kind in tabs.Keys)
        {
            DataManager.inst.AddCoroutine(AssetManager.inst.AaLoadAtlas($"Atlas_Chapter_{(int)kind}"));
            // The prologue goes straight to its chapters and shows no books, so no story atlas is
            // loaded for it.
            if (kind != Pokedextype.Prologue)
                DataManager.inst.AddCoroutine(AssetManager.inst.AaLoadAtlas($"Atlas_Story_{(int)kind}"));
        }
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        foreach (var (kind, tab) in tabs)
            tab.Toggle.text = GetPokedexText(kind);
        base.SetLocalization();
    }

    public override void PanelFocus()
    {
        foreach (var (kind, tab) in tabs)
            tab.Badge.Active = GameHelper.CheckHaveNewStory(DialogueHelper.GetQuestRefreshType(kind));
        base.PanelFocus();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        // Only a plain opening, with no jump and the guide done, lets the books make their
        // entrance.
        firstIn = IJump.jumpIndex == IJump.NoJump && IsGuideFinished;
        // Until the first main quest is unlocked, a plain opening is turned into a jump to the
        // prologue. That path does not fill the books page, so firstIn stays set for the first
        // visit to another tab.
        if (firstIn && !DialogueHelper.CheckStoryIsUnlock(QuestType.MainSection, FirstMainQuest))
            IJump.jumpIndex = JumpToPrologueTab;
        JumpAction();
        base.InAnimation(finishAction);
    }

    public void JumpAction()
    {
        var jump = IJump.jumpIndex;
        // Cleared before the jump is carried out, so that the next opening does not repeat it.
        IJump.jumpIndex = IJump.NoJump;
        // A jump of 3 picks the main tab, 103 the café tab, and -2 the café tab with no book.
        SelectTab(
            jump switch
            {
                JumpToPrologueTab => Pokedextype.Prologue,
                JumpToCafeTab or >= JumpToCafeBooks => Pokedextype.DizoroShop,
                _ => Pokedextype.Main,
            }
        );
        // SelectTab has just filled the pool that BookAt reads. For 103, 103 % 100 - 1 = 2, the
        // third book; a number past the end opens nothing and leaves the tab showing.
        if (jump > 0)
            booksPage.BookAt(jump % JumpToCafeBooks - 1)?.Open();
    }

    public override void PanelIn()
    {
        CheckGuide();
        base.PanelIn();
    }

    public override void Reset()
    {
        closePanelEvent.Events -= ClosePanel;
        enterToSubPageEvent.Events -= ShowChapters;
        returnToMainPageEvent.Events -= ShowBooks;
        // Static, so it has to be set back for the next time the popup is made.
        firstIn = true;
        base.Reset();
    }

    // Not before, or the lists would empty while the screen fades.
    public override void PanelOut()
    {
        booksPage.OnOut();
        chapterPage.OnOut();
        currentPokedexType = default;
        base.PanelOut();
    }

    static void ShowHelp() =>
        GameHelper.ShowGuideFromHelpButton(
            currentPokedexType == Pokedextype.DizoroShop ? GuideType.DizoroStory : GuideType.Story
        );

    void SelectTab(Pokedextype kind)
    {
        // Setting the toggle silently and calling the handler by hand fills the page once, even if
        // that tab was already on.
        tabs[kind].Toggle.SetIsOnWithoutNotify(true);
        OnTabChanged(kind, true);
    }

    void OnTabChanged(Pokedextype kind, bool isOn)
    {
        // Toggles also report being switched off, and only the tab that comes on should change the
        // page.
        if (!isOn)
            return;
        currentPokedexType = kind;
        // The prologue is a single book, so its chapters open directly. The key "0" is a mere
        // filler, as the chapter page neither filters nor titles the prologue by it.
        if (kind != Pokedextype.Prologue)
            ShowBooks();
        else if (DataHelper.GetPokedexData(PrologueBookId) is { } prologue)
            ShowChapters(prologue, "0");
    }

    void ShowBooks()
    {
        // Besides hiding the chapters, this kills their opening tween, which would otherwise fill
        // the list behind the books.
        chapterPage.OnOut();
        booksPage.OnIn();
    }

    void ShowChapters(PokedexRow book, string chapterKey)
    {
        booksPage.OnOut();
        chapterPage.Show(book, chapterKey);
    }

    /// <summary>
    /// Offers the guide's three steps: the café tab, its first book, then that book's first
    /// chapter. The targets are functions because the book and the chapter exist only after the
    /// step before has filled their page.
    /// </summary>
    void CheckGuide()
    {
        if (IsGuideFinished)
            return;
        GuideManager.Offer(
            10,
            () => tabs[Pokedextype.DizoroShop].Toggle.Node,
            ThenNextStep(() => SelectTab(Pokedextype.DizoroShop))
        );
        GuideManager.Offer(
            11,
            () => booksPage.BookAt(0)?.bookBtn.Node,
            ThenNextStep(() => booksPage.BookAt(0)?.Open())
        );
        GuideManager.Offer(
            12,
            () => chapterPage.chapters.Cells.FirstOrDefault()?.chapterBtn.Node,
            () => GuideManager.Instance.SaveGuideStep(GuideType.Story, FinishGuide)
        );
        GuideManager.Instance.CheckStartGuide(GuideType.Story);

        // Delegates run in the order they are added, so the page is filled before the next step
        // looks for its target.
        static Action ThenNextStep(Action action) => action + Popup_Newguide.nextStepEvent.Invoke;
    }

    void FinishGuide()
    {
        SelectTab(Pokedextype.Prologue);
        // The guide's visit to the café tab used up the flag; setting it again gives the books
        // their entrance on the player's own first visit.
        firstIn = true;
        PanelManager.inst.ClosePanel(PanelName.Popup_Newguide);
    }
}
