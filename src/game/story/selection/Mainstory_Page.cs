/*
 * Lists the books of the tab in Popup_Storylist.currentPokedexType, one pooled button per row.
 * OnIn rebuilds the whole list, whether the popup calls it or storyUnlockEvent does, and OnOut
 * empties and hides it. The popup must set its static tab before OnIn reads it.
 */
namespace Tessavolant.Story;

/// <summary>The books of the story list's current tab.</summary>
public sealed class Mainstory_Page : GameUI
{
    const float EntranceGapSeconds = 0.15f;

    /// <summary>The player is back from a stage that may have unlocked a book.</summary>
    public static readonly EventActionBase storyUnlockEvent = new();

    internal UIButton closeBtn = null!;
    PoolObject<Pool_Mainstorybutton> storyPoolObject = null!;
    UIScrollView scrollView = null!;
    Label title = null!,
        endingText = null!;
    Node ending = null!;

    /// <summary>
    /// Gives null for a position outside the list, -1 included, and while the pool is empty.
    /// </summary>
    public Pool_Mainstorybutton? BookAt(int position) => storyPoolObject.Cells.ElementAtOrDefault(position);

    public override void Register()
    {
        closeBtn.RegisterOnClick(Popup_Storylist.closePanelEvent.Invoke);
        storyUnlockEvent.Events += Refresh;
    }

    public override void OnIn()
    {
        var kind = Popup_Storylist.currentPokedexType;
        SetActive(true);
        title.Text = Popup_Storylist.GetPokedexText(kind);
        endingText.Text = LocalizationHelper.GetUi_TableLocal("story_tobecontinued");
        ending.Active = kind == Pokedextype.Main;

        storyPoolObject.OnDestroy();
        foreach (var (position, row) in DataHelper.GetStory_PokedexRangeData((int)kind).Index())
        {
            var book = storyPoolObject.Spawn(position, row);
            book.Node.Name = $"{(int)kind}_{position}";
            // The first book waits 0.15 s and the second 0.3 s. Clearing the flag below keeps tab
            // changes and refreshes from replaying this.
            if (Popup_Storylist.firstIn)
                book.InAnimation((position + 1) * EntranceGapSeconds);
        }
        Popup_Storylist.firstIn = false;
        Node.RebuildLayout();
        scrollView.VerticalPosition = 1;
    }

    public override void OnOut()
    {
        storyPoolObject.OnDestroy();
        SetActive(false);
    }

    /// <summary>
    /// The event is static and outlives the page, so the handler from Register has to be taken off.
    /// </summary>
    public override void Reset() => storyUnlockEvent.Events -= Refresh;

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Scroll(
                    out scrollView,
                    Kit.Column(
                            Kit.Column().Gap(20).Pooling(out storyPoolObject),
                            StoryListKit.Ending(out endingText).As(out ending)
                        )
                        .Pad(12)
                )
                .Fill(Popup_Storylist.PageInsets),
            Kit.Header(out title, out closeBtn, Kit.Space(Theme.TouchSize))
        );

    void Refresh()
    {
        // OnIn activates the page, so without this test a refresh would bring the books up over an
        // open chapter list.
        if (Node.Active)
            OnIn();
    }
}
