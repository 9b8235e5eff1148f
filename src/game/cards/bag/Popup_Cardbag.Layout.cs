/*
 * Builds the node tree of the bag and fills the fields that the class's other methods read, so
 * Layout must run before them. The card grid and the row of character pages start as pools, and
 * the sort panel lies inside a hidden mask over the whole screen. Register, InAnimation and
 * RefreshCardsByCharacterPageAndFilters then attach the clicks, choose what shows and fill the
 * pools.
 */
namespace Tessavolant.Cards;

public sealed partial class Popup_Cardbag
{
    static readonly Vector2 SortPanelPlace = new(-24, -Theme.HeaderHeight);

    internal UIButton help = null!,
        filter = null!,
        back = null!,
        filterMask = null!;
    internal PoolObject<Pool_Characterfilter> characterPagePool = null!;
    internal PoolObject<Pool_Card> cardPool = null!;
    internal Pool_Defaultcard defaultcard = null!;
    internal Node emptyNotice = null!;

    List<CardBagCharacterFilter> filters = [];
    Label title = null!,
        noCardArchiveConditionHint = null!;
    Node rightButtonLayoutObj = null!,
        filterCanvasGroup = null!,
        filterArrowRectTrans = null!;
    Image backgroundImage = null!;
    UIScrollView scroll = null!;

    protected override Node Layout()
    {
        var grid = Kit.GridList(out scroll, out cardPool, Pool_Card.Width, Pool_Card.Height);
        // The default tile sits in the scroll's content beside the pooled cards but outside
        // cardPool, so emptying the pool leaves it alone; InAnimation shows it only in card-pick
        // mode.
        scroll.Content.With(Kit.View(out defaultcard).Hidden());
        return Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.Column(Kit.Row().Gap(10).Pad(12, 0).Tall(156).Pooling(out characterPagePool), grid)
                .Gap(12)
                .Fill(new(Theme.Margin, Theme.HeaderHeight + 68, Theme.Margin, 0)),
            Kit.Empty(out emptyNotice, out noCardArchiveConditionHint, Emblem.Cards),
            Kit.Header(
                out title,
                out back,
                Kit.Row(Kit.RoundButton(out help, Glyph.Help), SortButton()).Gap(16).As(out rightButtonLayoutObj)
            ),
            Kit.Box(SortPanel())
                .Backed(Theme.Veil.WithAlpha(0.3f), 0)
                .Fill()
                .Named(nameof(filterMask))
                .TapArea(out filterMask)
                .Hidden()
        );
    }

    Node SortButton()
    {
        var node = Kit.SmallButton(out filter, Theme.Sand, Glyph.Arrow).Wide(320);
        filter.button_icon = node.GetInChildren<Image>();
        // The glyph points up at scale 1, so RefreshFilterTextAndArrow can turn it down with a y
        // scale of -1.
        filter.button_icon?.Sprite = Kit.SpriteOf(Glyph.Up);
        node.Find("Content")?.With(Kit.Icon(Glyph.Sort, 36, Theme.Muted).As(out filterArrowRectTrans));
        return node;
    }

    Node SortPanel()
    {
        // None is a marker and gets no option. The list has to be filled here because Register
        // walks it to attach the clicks.
        filters =
        [
            .. Enum.GetValues<Filter>().Where(key => key != Filter.None).Select(key => new CardBagCharacterFilter(key)),
        ];
        return Kit.Sheet(
                Kit.Grid(320, Theme.TouchSize + 8, 2, [.. filters.Select(option => option.button.Node)]).Gap(16)
            )
            .At(Anchor.TopRight, SortPanelPlace.X, SortPanelPlace.Y)
            .As(out filterCanvasGroup);
    }
}
