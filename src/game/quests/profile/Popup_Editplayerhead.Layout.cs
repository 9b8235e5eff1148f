/*
 * Builds the popup's node tree and fills the fields that the rest of the class works with. Layout
 * has to run before Register, SetLocalization or ShowTab, since those read fields that start out
 * null or empty. The tab and dot lists are put together after the tree, from the locals that the
 * tree hands out.
 */
namespace Tessavolant.Quests;

public sealed partial class Popup_Editplayerhead
{
    internal UIButton maskBtn = null!,
        closeBtn = null!,
        confirmBtn = null!;
    internal List<UIToggle> toggles = [];
    internal PoolObject<Pool_Headchoice> cells = null!;
    List<Node> toggleRedDots = [];
    ToggleGroup toggleGroup = null!;
    Label titleText = null!;
    Image previewHead = null!,
        previewFrame = null!;
    Grid contentLayoutGroup = null!;
    UIScrollView uIScrollView = null!;

    protected override Node Layout()
    {
        var popup = Kit.Popup(
            out maskBtn,
            Kit.Window(
                    out titleText,
                    out closeBtn,
                    Kit.Avatar(out previewHead, 220)
                        .With(Kit.Picture(out previewFrame).Sized(256).At(Anchor.Center))
                        .AlignSelf(Align.Center),
                    Kit.Tabs(
                        out toggleGroup,
                        Kit.Tab(out var headTab).With(Kit.RedDot(out var headDot)),
                        Kit.Tab(out var frameTab).With(Kit.RedDot(out var frameDot))
                    ),
                    Kit.Well(Kit.GridList(out uIScrollView, out cells, HeadCellSize, HeadCellSize)).Pad(12).Grow(),
                    Kit.PrimaryButton(out confirmBtn)
                )
                .Tall(1500)
        );
        // ShowTab later sets this grid's CellSize, because frames use larger cells than the
        // HeadCellSize given above.
        contentLayoutGroup = uIScrollView.Content.Gap(16).Pad(12, 20).GetOrAdd<Grid>();
        // The order must match HeadTab = 0 and FrameTab = 1, which index both this list and the
        // dots.
        toggles = [headTab, frameTab];
        toggleRedDots = [headDot, frameDot];
        return popup;
    }
}
