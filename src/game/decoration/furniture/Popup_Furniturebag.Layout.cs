/*
 * Builds the decorate screen: a top bar with the player, the stylish value and the two limits, a
 * bottom bar with the edit buttons and three levels of lists, and a round handle that slides the
 * bottom bar away. TopBar and BottomBar hand their widgets to the fields, and the code that fills,
 * wires and moves them works through those fields. Layout therefore has to run before anything
 * else touches them. The sizes here also decide which part of the screen the café gets.
 */
namespace Tessavolant.Decoration;

public sealed partial class Popup_Furniturebag
{
    /// <summary>
    /// topHeight subtracts this from the stage height, so a taller bar also lowers the upper edge
    /// of the area where the café takes taps.
    /// </summary>
    const float TopBarHeight = 260;
    /// <summary>
    /// Slid down by 302, the bar keeps 660 - 302 = 358 in view. A change here calls for a look at
    /// BOTTOM_NODE_MIN_Y and the two HIDE_BUTTON positions, which are fixed numbers and do not
    /// follow.
    /// </summary>
    const float BottomBarHeight = 660;

    internal UIButton backLobbyButton = null!,
        helpButton = null!,
        suit = null!,
        stylish = null!,
        hideFurniture = null!,
        clearAll = null!,
        expand = null!,
        save = null!;
    /// <summary>
    /// The three pools depend on each other from top to bottom: a chosen type refills the
    /// sub-filters, and a chosen sub-filter refills the furniture.
    /// </summary>
    internal PoolObject<Pool_FurnitureType> typePool = null!;
    internal PoolObject<Pool_FurnitureSubfilter> subFilterPool = null!;
    internal PoolObject<Pool_Furniture> furniturePool = null!;
    /// <summary>
    /// stylishText is read back as well as written: RefreshStylish parses it to find where its
    /// count begins, so it should hold nothing but the number.
    /// </summary>
    internal Label stylishText = null!,
        sellingTypeCount = null!;
    Label lv = null!,
        cafeName = null!,
        makingTypeTitle = null!,
        makingTypeCount = null!,
        sellingTypeTitle = null!,
        notHaveCurrentFurniture = null!;
    Image head = null!,
        headFrameImage = null!,
        stylishHintArrow = null!;
    /// <summary>
    /// furnitureNode is only the well with the furniture, bottomNode the whole bar. Hiding moves
    /// the bar but switches off just the well, so the rows above it stay visible.
    /// </summary>
    Node suitRedDot = null!,
        expandRedDot = null!,
        furnitureNode = null!,
        bottomNode = null!;
    UIScrollView subfilterScroll = null!,
        furnitureScroll = null!;
    UIProgress exp_progress = null!;

    protected override Node Layout()
    {
        var handle = Kit.RoundButton(out hideFurniture, Glyph.Down, size: 80).At(Anchor.Bottom);
        // bottomHeight is computed from this position, so the handle must start at the height that
        // belongs to a raised bar.
        handle.AnchoredPosition = new(0, HIDE_BUTTON_MAX_Y);
        return Kit.Overlay(TopBar(), BottomBar(), handle);
    }

    /// <summary>
    /// Both limits grow, and so share the width that the stylish box of 290 leaves in their row.
    /// </summary>
    static Node Limit(out Label title, out Label count) =>
        Kit.Row(Kit.Text(out title, TextStyle.Note.OneLine), Kit.Text(out count, TextStyle.Small.Bold.OneLine))
            .Gap(12)
            .Pad(20, 0)
            .Tall(80)
            .Backed(Theme.Well)
            .Grow();

    /// <summary>
    /// The arrow is hidden inside a box of its own size, 44, so the stylish value keeps its place
    /// when RefreshStylish shows the arrow or takes it away. The box, the value and the sofa form
    /// one button.
    /// </summary>
    Node TopBar() =>
        Kit.Column(
                Kit.Row(
                        Kit.RoundButton(out backLobbyButton, Glyph.Left),
                        Kit.Avatar(out head, 104).With(Kit.Picture(out headFrameImage).Sized(120).At(Anchor.Center)),
                        Kit.Column(
                                Kit.Text(out cafeName, TextStyle.Heading.Sized(38).Left.OneLine).Tall(52),
                                Kit.Row(
                                        Kit.Text(out lv, TextStyle.Small.Bold.OneLine),
                                        Kit.Progress(out exp_progress, height: 32).Grow()
                                    )
                                    .Gap(16)
                            )
                            .Gap(4)
                            .Grow(),
                        Kit.SmallButton(out suit, Theme.Plum, Glyph.Tiles).With(Kit.RedDot(out suitRedDot)),
                        Kit.RoundButton(out helpButton, Glyph.Help)
                    )
                    .Gap(20)
                    .Tall(124),
                Kit.Row(
                        Kit.Row(
                                Kit.Icon(Emblem.Sofa, 60),
                                Kit.Text(out stylishText, TextStyle.Heading.White.OneLine).Grow(),
                                Kit.Box(Kit.Picture(out stylishHintArrow).Sized(44).At(Anchor.Center).Hidden())
                                    .Sized(44)
                            )
                            .Gap(4)
                            .Pad(20, 0)
                            .Sized(290, Theme.TouchSize)
                            .Backed(Theme.Ink)
                            .Tappable(out stylish),
                        Limit(out makingTypeTitle, out makingTypeCount),
                        Limit(out sellingTypeTitle, out sellingTypeCount)
                    )
                    .Gap(16)
            )
            .Gap(12)
            .Pad(24, 14)
            .Backed(Theme.Cream, 0)
            .Shadowed()
            .Solid()
            .Tall(TopBarHeight)
            .DockTop();

    /// <summary>
    /// The hint notHaveCurrentFurniture lies in the same well as the furniture scroll and fills it,
    /// so it can stand where the cells would be. CheckHasFurnitureHint shows it when no cell is
    /// active. The type row does not scroll, unlike the two lists below it.
    /// </summary>
    Node BottomBar() =>
        Kit.Column(
                Kit.Row(
                        Kit.SmallButton(out clearAll, Theme.Sand, Glyph.Box).Wide(330),
                        Kit.Spacer(),
                        Kit.SmallButton(out expand, Theme.Sky).Wide(220).With(Kit.RedDot(out expandRedDot)),
                        Kit.SmallButton(out save).Wide(220)
                    )
                    .Gap(16),
                Kit.Row().Gap(10).Pooling(out typePool),
                Kit.SideScroll(out subfilterScroll, 100, Kit.Row().Gap(12).Pad(4, 6).Pooling(out subFilterPool)),
                Kit.Well(
                        Kit.SideScroll(
                            out furnitureScroll,
                            264,
                            Kit.Row().Gap(20).Pad(16, 12).Pooling(out furniturePool)
                        ),
                        Kit.Text(out notHaveCurrentFurniture, TextStyle.Body.In(Theme.Muted)).Fill(Theme.Gap)
                    )
                    .Pad(6)
                    .As(out furnitureNode)
            )
            .Gap(12)
            .Pad(new Insets(24, 16, 24, 0))
            .Backed(Theme.Cream, 0)
            .Shadowed()
            .Solid()
            .Tall(BottomBarHeight)
            .DockBottom()
            .As(out bottomNode);
}
