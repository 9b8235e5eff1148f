/*
 * Builds the handset's frame and keeps the table of its pages. Page makes a hidden screen and
 * records it under its key, and Handset then sets the finished nodes between the status bar and
 * the bottom bar. The rest of the panel works on what is stored here: OpenPage looks screens up in
 * the table, LoadAssets fills the background, and Update writes the battery's label and scale.
 */
namespace Tessavolant.Lobby;

public abstract partial class PhonePanel
{
    const float Bezel = 16;
    const float ScreenRadius = 76;
    const float StatusBarHeight = 68;

    internal Node bottomBarObj = null!;
    internal Label batteryText = null!;
    readonly Dictionary<PhonePage, PhoneScreen> pages = [];
    Node batteryRectTrans = null!;
    Image backgroundRawImage = null!;

    /// <summary>The whole panel, around pages made by <see cref="Page{T}"/> and buttons made by <see cref="PhoneKit.AppButton"/>.</summary>
    protected Node Handset(Node[] screens, params ReadOnlySpan<Node> buttons)
    {
        useStandardAnimation = false;
        bottomBarObj = Kit.Row([Kit.Divider().DockTop(), .. buttons])
            .Gap(0)
            .Pad(new Insets(40, 10, 40, 14))
            .Backed(Theme.Cream, 0)
            .Solid()
            .Tall(PhoneKit.BarHeight)
            .DockBottom()
            .Hidden();
        // The bar must stay the last child beside the screens. PhoneScreen.Enter moves its page to
        // the index Children.Count - 2, above the other pages but under the bar; with four screens
        // and the bar, that is index 3.
        var display = Kit.Box(
                Kit.Picture(out backgroundRawImage, ImageMode.Cover).Fill(),
                Kit.Box([.. screens, bottomBarObj]).Fill(new(0, StatusBarHeight, 0, 0)),
                StatusBar()
            )
            .Backed(Theme.Blush, ScreenRadius)
            .Clipped(ScreenRadius)
            .Fill(Bezel);
        // The outer radius is the screen's plus the bezel, 76 + 16 = 92, which keeps the rim
        // equally wide round the corners.
        return Kit.Popup(
            Kit.Box().Backed(Theme.Rose.Shade()).Sized(20, 150).At(Anchor.TopRight, -10, -420),
            Kit.Box().Backed(Theme.Rose.Shade()).Sized(20, 240).At(Anchor.TopLeft, 10, -340),
            Kit.Box(display).Backed(Theme.Ink, ScreenRadius + Bezel).Outlined(Theme.Rose, 6).Fill(20)
        );
    }

    protected Node Page<T>(PhonePage page, out T screen)
        where T : PhoneScreen, new()
    {
        var node = Kit.View(out screen).Hidden();
        // OpenPage falls back on the entry for PhonePage.Main, so that page has to be made, or
        // opening a page without a screen throws.
        pages[page] = screen;
        SetSubComponents(screen);
        return node;
    }

    Node StatusBar()
    {
        // The bars are 12, 18, 24 and 30 high.
        var signal = Enumerable.Range(1, 4).Select(bar => Kit.Box().Backed(Theme.Ink).Sized(7, 6 + 6 * bar));
        batteryRectTrans = Kit.Box().Backed(Theme.Leaf, 4).Fill(6);
        // Update scales the fill's width by the charge, and this pivot keeps its left edge still
        // while the right one moves.
        batteryRectTrans.Pivot = Anchor.Left;
        return Kit.Row(
                Kit.Row([.. signal]).Gap(5).AlignItems(Align.End),
                Kit.Spacer(),
                Kit.Text(out batteryText, TextStyle.Note.Bold.In(Theme.Ink).OneLine),
                Kit.Box(batteryRectTrans).Backed(Color.White, 9).Outlined(Theme.Ink, 3).Sized(58, 30),
                Kit.Box().Backed(Theme.Ink).Sized(200, 40).At(Anchor.Center)
            )
            .Gap(10)
            .Pad(new Insets(72, 6, 64, 0))
            .Backed(Theme.Cream, 0)
            .Tall(StatusBarHeight)
            .DockTop();
    }
}
