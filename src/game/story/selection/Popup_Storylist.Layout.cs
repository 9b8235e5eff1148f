/*
 * Builds the story popup's nodes: a backdrop, two hidden pages, the help button and three tabs.
 * Tab fills the tabs dictionary, which the rest of the class loops over to wire, name and badge
 * the toggles.
 */
namespace Tessavolant.Story;

public sealed partial class Popup_Storylist
{
    /// <summary>What the pages leave free for the header and the tabs.</summary>
    public static readonly Insets PageInsets = new(24, Theme.HeaderHeight + 56, 24, 190);

    /// <summary>
    /// Holds just the types given a tab in Layout; SelectTab with another type would throw.
    /// </summary>
    internal readonly Dictionary<Pokedextype, (UIToggle Toggle, Node Badge)> tabs = [];
    internal Mainstory_Page booksPage = null!;
    internal Subchapter_Page chapterPage = null!;
    internal UIButton helpBtn = null!;
    Image backgroundImage = null!;

    protected override Node Layout()
    {
        var root = Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.View(out booksPage).Hidden(),
            Kit.View(out chapterPage).Hidden(),
            Kit.RoundButton(out helpBtn, Glyph.Help).At(Anchor.TopRight, -24, -20),
            StoryListKit.TabBar(Tab(Pokedextype.Prologue), Tab(Pokedextype.Main), Tab(Pokedextype.DizoroShop))
        );
        // The page fields are assigned while the tree above is built, so this has to follow it.
        SetSubComponents(booksPage, chapterPage);
        return root;
    }

    Node Tab(Pokedextype kind)
    {
        var tab = StoryListKit.Tab(kind, out var toggle).With(Kit.RedDot(out var badge));
        tabs[kind] = (toggle, badge);
        return tab;
    }
}
