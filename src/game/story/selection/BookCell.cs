/*
 * Shows one book of the story list as a tappable picture with titles, a lock cover and a new mark.
 * SetParams has to run first: it stores the position and the row and asks the subclass once
 * whether the book is unlocked and has something new. SetLocalization and OnIn then fill the nodes
 * that Layout built from those stored answers, so a later change shows only after SetParams and
 * both of them run again. InAnimation can follow to replay the entrance, and a tap ends in the
 * subclass's Open.
 */
namespace Tessavolant.Story;

/// <summary>A book of the main story or of one lead's stories. Parameters: its position and its row.</summary>
public abstract class BookCell : GameUI
{
    const string Entrance = "Story_In";
    const float EntranceSeconds = 0.3f;
    const float EntranceRise = 70;
    const float MainBookHeight = 390;
    const float CafeBookHeight = 356;

    internal UIButton bookBtn = null!;
    Node book = null!,
        frame = null!,
        newTipObj = null!,
        lockObj = null!,
        leftLine = null!,
        rightLine = null!;
    Label titleText = null!,
        subtitleText = null!,
        unlockTipText = null!;
    Image bannerImage = null!;
    ClipPlayer nodeAnimation = null!;
    int btnIndex;
    bool btnUnlock;
    bool newStory;

    protected PokedexRow pokedexRow { get; private set; } = null!;
    protected bool IsMain => pokedexRow.pokedextype == (int)Pokedextype.Main;

    /// <summary>The book's number in the main story, or its lead's id.</summary>
    protected int ChapterKey => IsMain ? btnIndex + 1 : DataHelper.GetCharacterIdByPokedexRow(pokedexRow);

    /// <summary>
    /// SetParams reads this and HasNewStory after it has stored the row and the position, so an
    /// override may use pokedexRow, IsMain and ChapterKey.
    /// </summary>
    protected abstract bool IsUnlocked { get; }
    protected abstract bool HasNewStory { get; }

    public override void SetParams(params object?[] parameters)
    {
        (btnIndex, pokedexRow) = (Utility.LoadInt(parameters[0]), (PokedexRow)parameters[1]!);
        (btnUnlock, newStory) = (IsUnlocked, HasNewStory);
    }

    public override void Register() => bookBtn.RegisterOnClick(Open);

    public override void SetLocalization()
    {
        // Position 0 of the main story reads "Chapter.1"; a book of any other kind carries its
        // lead's name and hides the subtitle.
        titleText.Text = IsMain ? $"Chapter.{ChapterKey}" : LocalizationHelper.GetCharacterName(ChapterKey);
        subtitleText.Text = IsMain ? LocalizationHelper.GetStory_Pokedex_TableLocal(pokedexRow.chaptername) : "";
        subtitleText.Node.Active = IsMain;
        // A locked book lists each condition of its quest on a line of its own; an unlocked one
        // gets an empty text, and its cover is hidden in OnIn.
        unlockTipText.Text = btnUnlock
            ? ""
            : string.Join('\n', DataHelper.GetConditionByQuest(pokedexRow.quest).Select(DataHelper.GetConditionTitle));
    }

    public override void OnIn()
    {
        GameHelper.SetStoryBannerImage(pokedexRow.pokedextype, pokedexRow.pokedexpic, bannerImage);
        frame.Tall(IsMain ? MainBookHeight : CafeBookHeight);
        lockObj.Active = !btnUnlock;
        // Main books alternate their trails: position 0 has none, 1 the left, 2 the right, 3 the
        // left again. The two tests exclude each other, so no book shows both.
        leftLine.Active = IsMain && btnIndex % 2 == 1;
        rightLine.Active = IsMain && btnIndex % 2 == 0 && btnIndex > 0;
        // Sets the resting pose, so the book is complete even when no entrance is played.
        // InAnimation has to come after this, or its hiding would be undone.
        SkipAnimation();
    }

    /// <summary>
    /// The book turns transparent at once, not after the delay, so it does not stand in place while
    /// it waits for its turn. The new mark is switched off too, and comes back through
    /// SkipAnimation.
    /// </summary>
    public void InAnimation(float delay)
    {
        (book.Alpha, newTipObj.Active) = (0, false);
        StartCoroutine(Enter());

        IEnumerator Enter()
        {
            yield return Wait.Seconds(delay);
            nodeAnimation.Play(Entrance, SkipAnimation);
        }
    }

    public override void Reset() => nodeAnimation.Stop();

    public abstract void Open();

    protected override Node Layout()
    {
        book = StoryListKit
            .Print(out bannerImage)
            .With(
                LockCover(),
                Kit.Column(
                        Kit.Text(out titleText, TextStyle.Title.OneLine),
                        Kit.Text(out subtitleText, TextStyle.Body.Bold.In(Theme.Berry).Lines(2))
                    )
                    .Gap(4)
                    .Pad(20, 22)
                    .Backed(Theme.Cream.WithAlpha(0.92f), 28)
                    .Wide(360)
                    .At(Anchor.Left, 44),
                StoryListKit.NewMark().At(Anchor.TopLeft, 28, 8).As(out newTipObj)
            )
            .Tappable(out bookBtn)
            .Having(new ClipPlayer().Add(Entrance, Rise), out nodeAnimation)
            .Fill();
        // Both trails stand before the book in the column and carry their 520 inset on opposite
        // sides; OnIn decides which of them is active.
        return Kit.Column(
            StoryListKit.Trail().Pad(new Insets(0, 0, 520, 0)).As(out leftLine),
            StoryListKit.Trail().Pad(new Insets(520, 0, 0, 0)).As(out rightLine),
            Kit.Box(book).As(out frame)
        );
    }

    // The padlock and its reason keep to the foot of the left side, under the title, off the characters' faces.
    Node LockCover() =>
        Kit.Box(
                Kit.Row(Kit.Icon(Emblem.Padlock, 56), Kit.Text(out unlockTipText, TextStyle.Small.Bold.White.Left))
                    .Gap(10)
                    .Pad(18, 8)
                    .Backed(Theme.Ink.WithAlpha(0.8f), 32)
                    .At(Anchor.BottomLeft, 34, 14)
            )
            .Backed(Theme.Veil, Theme.CardRadius - 8)
            .Fill(10)
            .As(out lockObj);

    /// <summary>
    /// Fades the book in while it moves from an offset of -70 to 0, slightly overshooting because
    /// of OutBack. It ends at alpha 1 and offset 0, the pose that SkipAnimation sets, so the two
    /// have to be changed together.
    /// </summary>
    Tween Rise() =>
        Tween
            .Sequence()
            .Append(book.TweenAlpha(1, EntranceSeconds))
            .Join(book.TweenY(0, EntranceSeconds).From(-EntranceRise).SetEase(Ease.OutBack));

    /// <summary>
    /// The new mark needs both flags: a locked book shows none even when it has a new story.
    /// </summary>
    void SkipAnimation() =>
        (book.Alpha, book.AnchoredPosition, newTipObj.Active) = (1, Vector2.Zero, newStory && btnUnlock);
}
