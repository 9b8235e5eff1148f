/*
 * Lays two pages over the same area, the books and the chapters of one book, with a bar of tabs
 * for the kinds. Only the books show at first, and ChapterAnimation swaps the pages. Building the
 * tabs also fills the dictionary that SetLocalization walks through, so Layout has to run first.
 */
namespace Tessavolant.Editor;

public sealed partial class Editdialogue_Main
{
    internal readonly Dictionary<Pokedextype, UIToggle> tabs = [];
    internal PoolObject<Pool_Editmainchapter> storyPool = null!;
    internal ChapterList<Pool_Editchapter> chapters = null!;
    UIScrollView storyScroll = null!;
    Node storyScroll_obj = null!,
        chapterScroll_obj = null!,
        title_rectTrans = null!;
    Label title_text = null!;
    Image titleIcon_image = null!;

    protected override Node Layout()
    {
        // Starts at the hidden position, from which the first opening slides it in, from -780 to
        // -2.
        var title = StoryListKit.Ribbon(out titleIcon_image, out title_text).At(Anchor.Left, TitleHiddenX);
        var root = Browser(
            Kit.List(out storyScroll, out storyPool).Fill(Popup_Storylist.PageInsets).As(out storyScroll_obj),
            Kit.Column(Kit.Box(title.As(out title_rectTrans)).Tall(124), Kit.View(out chapters))
                .Fill(Popup_Storylist.PageInsets)
                .As(out chapterScroll_obj)
                .Hidden(),
            StoryListKit.TabBar([.. Kinds.Select(Tab)])
        );
        // Transparent as well as hidden, so the first opening has something to fade from.
        chapterScroll_obj.Alpha = 0;
        return root;
    }

    Node Tab(Pokedextype kind)
    {
        var tab = StoryListKit.Tab(kind, out var toggle);
        tabs[kind] = toggle;
        return tab.Having(new TabTap(toggle, () => ToggleOnClick(kind)));
    }

    /// <summary>A toggle says nothing when it is on already, yet that tap is the way back from a book.</summary>
    sealed class TabTap(UIToggle tab, Action tapped) : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEvent pointer)
        {
            // Checked here so that a tap on a tab disabled for want of books leaves the current
            // kind unchanged.
            if (tab.Interactable)
                tapped();
        }
    }
}
