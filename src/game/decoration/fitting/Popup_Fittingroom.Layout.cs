/*
 * Builds the fitting room's node tree and holds the fields through which the rest of the class
 * reaches it. Layout stacks a header, the showroom with the mirror and the closet with the item
 * grid, and lays the hidden sort panel over them. The out arguments fill the fields while the tree
 * is built, so handlers can be registered and lists filled only after Layout has run.
 */
namespace Tessavolant.Decoration;

public sealed partial class Popup_Fittingroom
{
    /// <summary>
    /// The first tone is the mask's colour from the start; ShowBackdrop later switches between the
    /// two. The swatches are painted in theme colours of their own, so a changed tone here does not
    /// change its swatch.
    /// </summary>
    static readonly Color LightBackdrop = Color.Hex("#ffe6e6").WithAlpha(0.6f);
    static readonly Color DarkBackdrop = Color.Hex("#160800").WithAlpha(0.6f);

    /// <summary>
    /// The order here is the order of the buttons in the row under the mirror. Showroom lays out
    /// each entry, Register hooks its button and RefreshParts shows the piece worn in its slot, so
    /// one more entry needs no other change in those places.
    /// </summary>
    internal readonly FittingroomTopPart[] topParts =
    [
        new(WearingType.Hair, category: 1),
        new(WearingType.HeadDecoration, category: 3),
        new(WearingType.FaceDecoration, category: 3),
        new(WearingType.Suit, category: 2),
        new(WearingType.RightHandHold, category: 4),
        new(WearingType.LeftHandHold, category: 4),
        new(WearingType.BackDecoration, category: 5),
    ];
    internal readonly FittingroomFilter[] filters =
    [
        new(Filter.Got, "closet_recent"),
        new(Filter.Rank, "closet_grade"),
        new(Filter.Push, "closet_acquisition"),
    ];
    /// <summary>
    /// Assigned by the out arguments in the layout methods below; null until then.
    /// </summary>
    internal UIButton back = null!,
        allDrop = null!,
        filter = null!,
        filterMask = null!,
        turn = null!,
        whiteBackground = null!,
        blackBackground = null!;
    internal PoolObject<Pool_Fittingroomcharacter> characterPool = null!;
    internal PoolObject<Pool_Fittingroompartsfilter> categoryPool = null!;
    internal PoolObject<Pool_Fittingroomitem> itemPool = null!;
    internal SkeletonAnimation skeletonAnimation = null!;
    Shape whiteBackMask = null!;
    Node whiteBlackArrow = null!,
        filterCanvasGroup = null!,
        empty = null!;
    Label title = null!,
        emptyText = null!;
    UIScrollView scroll = null!;

    protected override Node Layout() =>
        Kit.Screen(Kit.Header(out title, out back), Showroom(), Closet().Grow()).With(SortPanel());

    static Node Swatch(Color color) =>
        Kit.Box().Backed(color).Outlined(Color.White, 6).Shadowed().Sized(Theme.TouchSize);

    /// <summary>
    /// The check mark starts on the light swatch because the mask starts in LightBackdrop. Change
    /// both together, or the mark and the backdrop disagree until the first tap.
    /// </summary>
    Node Showroom() =>
        Kit.Shape(out whiteBackMask, LightBackdrop, Theme.WindowRadius)
            .Outlined(Color.White, 6)
            .Tall(920)
            .With(
                Wardrobe.Mirror(out skeletonAnimation, 720).At(Anchor.Top, y: -24),
                Kit.Column().Gap(14).Pooling(out characterPool).At(Anchor.TopLeft, 28, -40),
                Kit.Column(
                        Swatch(Theme.Blush)
                            .Tappable(out whiteBackground)
                            .With(Kit.Icon(Glyph.Check, 48, Theme.Berry).At(Anchor.Center).As(out whiteBlackArrow)),
                        Swatch(Theme.Ink).Tappable(out blackBackground)
                    )
                    .Gap(16)
                    .At(Anchor.TopRight, -40, -48),
                Kit.RoundButton(out turn, Glyph.Refresh, Theme.Sky, 104).At(Anchor.BottomRight, -32, 190),
                Kit.Row([.. topParts.Select(part => part.Layout())]).Gap(14).DockBottom(26)
            );

    /// <summary>
    /// The grid and the empty note share one well; RefreshParts shows the note only while the grid
    /// has no cells.
    /// </summary>
    Node Closet() =>
        Kit.Sheet(
                Kit.Row().Gap(10).Pooling(out categoryPool),
                Kit.Well(
                        Kit.GridList(out scroll, out itemPool, 168, 168),
                        Kit.Empty(out empty, out emptyText, Emblem.Dress)
                    )
                    .Pad(8)
                    .Grow(),
                Kit.Row(
                    Kit.SmallButton(out allDrop, Theme.Sand),
                    Kit.Spacer(),
                    Kit.SmallButton(out filter, Theme.Sky, Glyph.Sort)
                )
            )
            .Gap(16);

    /// <summary>
    /// The sheet lies inside the overlay whose tap area is filterMask, so switching filterMask
    /// shows or hides both, and a tap on the veil closes the panel.
    /// </summary>
    Node SortPanel() =>
        Kit.Overlay(
                Kit.Sheet([.. filters.Select(key => key.Layout())])
                    .Gap(12)
                    .Wide(440)
                    .At(Anchor.BottomRight, -60, 164)
                    .As(out filterCanvasGroup)
            )
            .Backed(Theme.Veil.WithAlpha(0.3f), 0)
            .TapArea(out filterMask)
            .Hidden();
}
