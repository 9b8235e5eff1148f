/*
 * Shows one book's cover and chapters, for the prologue, the main story and the café stories. Show
 * is the way in: it clears what was there, stores the book and its key, draws the cover and fills
 * the ChapterList, at once during the guide and otherwise after a short tween. ListedChapters
 * decides which chapters the player gets to see. Events for hearts and unlocks can arrive while
 * the page is hidden, so their handlers test Node.Active first.
 */
namespace Tessavolant.Story;

/// <summary>The chapters of one book, under its cover.</summary>
public sealed class Subchapter_Page : GameUI
{
    const float OpenSeconds = 0.25f;
    const float TitleShownX = -2;
    const float TitleHiddenX = -780;

    /// <summary>A story or a stage has ended, which may have unlocked a chapter.</summary>
    public static readonly EventActionBase updateChapterEvent = new();

    /// <summary>Back to the books; the prologue has none, so there it closes the screen.</summary>
    internal UIButton homeBtn = null!;
    internal ChapterList<Pool_Mainchapter> chapters = null!;
    Node titleObj = null!,
        heartObj = null!;
    Label bookTitle = null!,
        titleText = null!,
        heartTitle = null!,
        heartValue = null!;
    Image cover = null!,
        titleIcon = null!,
        heartIcon = null!;
    PokedexRow pokedexRow = null!;
    string currentChapter = "";
    Tween? opening;

    /// <summary>
    /// Needs a book from Show; before that pokedexRow is null and this throws.
    /// </summary>
    Pokedextype Kind => (Pokedextype)pokedexRow.pokedextype;
    /// <summary>
    /// A book without chapter data counts as an empty list, so callers need no null check.
    /// </summary>
    List<ChapterData> BookChapters => DataHelper.GetChapterData(pokedexRow.pokedextype, pokedexRow.storylist) ?? [];

    public override void Register()
    {
        homeBtn.RegisterOnClick(Leave);
        updateChapterEvent.Events += CheckStoryUnlock;
        DialogueHelper.updateHeartEvent.Events += UpdateHeart;
    }

    /// <param name="chapterKey">The book's number in the main story, or the lead's id in the café stories.</param>
    public void Show(PokedexRow book, string chapterKey)
    {
        // Stops the tween of a book opened just before, whose completion would fill the list a
        // second time.
        OnOut();
        (pokedexRow, currentChapter) = (book, chapterKey);
        // Has to come before UpdateHeart, which hides the heart box while the page is inactive.
        SetActive(true);
        ShowCover();
        UpdateHeart();

        // The guide points at the first chapter at once.
        if (!Popup_Storylist.IsGuideFinished)
        {
            (titleObj.AnchoredPosition, chapters.Node.Alpha) = (titleObj.AnchoredPosition with { X = TitleShownX }, 1);
            CreateChapterButtons(skipAnimation: true);
            return;
        }

        (titleObj.AnchoredPosition, chapters.Node.Alpha) = (titleObj.AnchoredPosition with { X = TitleHiddenX }, 0);
        // The fade and the title's slide run together for 0.25 s, and the cells are made only when
        // both are done, so their own entrance is not lost in the fade.
        opening = Tween
            .Sequence(this)
            .Append(chapters.Node.TweenAlpha(1, OpenSeconds))
            .Join(titleObj.TweenAnchoredPosition(titleObj.AnchoredPosition with { X = TitleShownX }, OpenSeconds))
            .OnComplete(() => CreateChapterButtons(skipAnimation: false));
    }

    public override void OnOut()
    {
        // Null until the first animated opening, since the popup can call this before a book has
        // been shown.
        opening?.Kill();
        chapters.Clear();
        SetActive(false);
    }

    public override void Reset()
    {
        updateChapterEvent.Events -= CheckStoryUnlock;
        DialogueHelper.updateHeartEvent.Events -= UpdateHeart;
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Column(
                    Kit.Box(
                            StoryListKit.Print(out cover).Fill(new(12, 0, 12, 30)),
                            StoryListKit.Ribbon(out titleIcon, out titleText).At(Anchor.BottomLeft).As(out titleObj),
                            Kit.Row(
                                    Kit.Picture(out heartIcon).Sized(64),
                                    Kit.Text(out heartTitle, TextStyle.Small.OneLine),
                                    Kit.Text(out heartValue, TextStyle.Body.Bold.OneLine)
                                )
                                .Gap(12)
                                .Pad(new Insets(18, 0, 30, 0))
                                .Backed(Theme.Cream)
                                .Shadowed()
                                .Tall(84)
                                .At(Anchor.BottomRight, -40, 4)
                                .As(out heartObj)
                        )
                        .Tall(410),
                    Kit.View(out chapters)
                )
                .Fill(Popup_Storylist.PageInsets),
            Kit.Header(out bookTitle, out homeBtn, Kit.Space(Theme.TouchSize))
        );

    void Leave() =>
        (
            Kind == Pokedextype.Prologue ? Popup_Storylist.closePanelEvent : Popup_Storylist.returnToMainPageEvent
        ).Invoke();

    void ShowCover()
    {
        var name = LocalizationHelper.GetStory_Pokedex_TableLocal(pokedexRow.chaptername);
        // With the key "3" a main book is titled "Chapter.3" and its name, while a café book takes
        // the name of the character whose id is the key.
        bookTitle.Text = Kind switch
        {
            Pokedextype.Main => $"Chapter.{currentChapter}  {name}",
            Pokedextype.DizoroShop => LocalizationHelper.GetCharacterName(currentChapter),
            _ => name,
        };
        titleText.Text = Popup_Storylist.GetPokedexText(Kind);
        titleIcon.Sprite = Kit.SpriteOf(Popup_Storylist.GetPokedexIcon(Kind));
        // A book without a picture of its own borrows the banner of its last chapter. With no
        // chapters either, the cover is not changed.
        if (pokedexRow.pokedexpic != "")
            GameHelper.SetStoryBannerImage(pokedexRow.pokedextype, pokedexRow.pokedexpic, cover);
        else if (BookChapters is [.., var last])
            GameHelper.SetChapterBannerImage(pokedexRow.pokedextype, last.bannerPic, cover);
    }

    void UpdateHeart()
    {
        // The order matters: a heart event may come before the first Show, when reading Kind would
        // throw.
        heartObj.Active = Node.Active && Kind == Pokedextype.DizoroShop;
        if (!heartObj.Active)
            return;
        // A character with no entry yet gets the default level instead of an exception.
        var level = DataCenter.playerData.characterLv.GetValueOrDefault(
            DataHelper.CharacterID(Utility.LoadInt(currentChapter))
        );
        GameHelper.SetHeartImage($"Favorability_Icon_{currentChapter}", heartIcon);
        heartTitle.Text = LocalizationHelper.GetUi_TableLocal("card_intimacy");
        heartValue.Text = LocalizationHelper.GetUi_TableLocal("card_intimacy_lv", level);
    }

    void CreateChapterButtons(bool skipAnimation)
    {
        // A stage may have opened this book since the lobby last brought the history up to date.
        DialogueHelper.CheckStoryHistory(Kind);
        // Passes the method and not its result, so that the list can ask again after an unlock and
        // pick up chapters reached since.
        chapters.Show(Kind, ListedChapters, skipAnimation);
        // Only works once the cells are in place. It brings the latest chapters into view at the
        // bottom.
        chapters.ScrollToEnd();
    }

    /// <summary>
    /// The prologue lists all its chapters. Other books keep those that belong to the current key
    /// and that the player's history holds.
    /// </summary>
    List<ChapterData> ListedChapters()
    {
        if (Kind == Pokedextype.Prologue)
            return BookChapters;
        // The part of the target before the first underscore names the owner: "3_2" belongs to the
        // key "3".
        var own = BookChapters.FindAll(chapter => chapter.target.Split('_')[0] == currentChapter);
        // Skipping reached.Count counts on the reached chapters being the first ones of the book.
        // With five chapters and two reached, the main story lists those two and the third; with
        // all five reached, nothing is added. Café chapters get no such preview and are sorted by
        // id.
        var reached = own.FindAll(chapter => DialogueHelper.TryFindStoryData(Kind, chapter.quest, out _));
        // The main story gives a glimpse of the one chapter that comes next.
        return Kind == Pokedextype.Main
            ? [.. reached, .. own.Skip(reached.Count).Take(1)]
            : [.. reached.OrderBy(chapter => chapter.id)];
    }

    void CheckStoryUnlock()
    {
        // Reading Kind is not needed here, but a hidden page has an emptied list and nothing to
        // celebrate.
        if (Node.Active)
            chapters.CheckStoryUnlock();
    }
}
