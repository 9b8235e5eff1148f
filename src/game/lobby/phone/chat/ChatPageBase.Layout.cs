/*
 * Builds the view that chat pages share: header, scrolling bubbles, reply drawer and input line,
 * from top to bottom. A page calls ChatLayout from its own Layout and names the cell types, which
 * the three pools then create. The call also sets the fields that Register, Show and the drawer
 * code rely on.
 */
namespace Tessavolant.Lobby;

public abstract partial class ChatPageBase
{
    internal PoolObject leftMsgPool = null!;
    internal PoolObject rightMsgPool = null!;
    internal PoolObject selectOptionPool = null!;
    internal UIButton backBtn = null!;
    internal UIButton sendBtn = null!;
    internal Label titleText = null!;
    internal Label inputText = null!;
    internal Node endObj = null!;
    UIScrollView chatScrollRect = null!;
    Label subjectText = null!;
    Label endText = null!;
    Image headImage = null!;
    Node drawer = null!;
    Node options = null!;

    /// <summary>The page, with the cells that it is to use and any buttons for the end of its header.</summary>
    protected Node ChatLayout<TLeft, TRight, TOption>(params ReadOnlySpan<Node> headerButtons)
        where TLeft : ChatBase, new()
        where TRight : ChatBase, new()
        where TOption : Pool_Dialogueoption, new()
    {
        // It is in the column from the start, so ShowEndMarker has to move it below the bubbles
        // added since.
        endObj = Kit.Pill(out endText, Theme.Muted).Hidden();
        // Both message pools fill this one column, so bubbles of either side follow each other in
        // the order of the talk.
        var bubbles = PhoneKit.Rows(endObj).Gap(24);
        // The column keeps its full height inside the clipped drawer, which starts at height 0.
        // LayoutAnimation reads that height as its goal when opening.
        options = Kit.Column().Gap(14).Pad(new Insets(28, 28, 28, 4)).DockTop();
        (leftMsgPool, rightMsgPool) = (PoolObject.Of<TLeft>(bubbles), PoolObject.Of<TRight>(bubbles));
        selectOptionPool = PoolObject.Of<TOption>(options);
        return PhoneKit.Paper(
            PhoneKit.Header([
                Kit.RoundButton(out backBtn, Glyph.Left),
                Kit.Avatar(out headImage, 100),
                Kit.Column(
                        Kit.Text(out titleText, TextStyle.Heading.Left.OneLine),
                        Kit.Text(out subjectText, TextStyle.Note.Left.OneLine)
                    )
                    .Gap(0)
                    .Grow(),
                .. headerButtons,
            ]),
            Kit.Scroll(out chatScrollRect, bubbles),
            Kit.Divider(),
            Kit.Box(options).Backed(Theme.Cream, 0).Clipped().Tall(0).As(out drawer),
            InputLine()
        );
    }

    /// <summary>
    /// The field is only a label: it shows the selected reply or a hint, and nothing can be typed
    /// into it.
    /// </summary>
    Node InputLine()
    {
        var send = Kit.Row(Kit.Text(out var caption, TextStyle.Body.Bold.OneLine))
            .Backed(Theme.Muted)
            .Sized(180, 100)
            .Tappable(out sendBtn);
        // This row is put together by hand, so the button must be given its caption;
        // SetLocalization and SetSendButton reach the text through the button.
        sendBtn.btn_text = caption;
        var field = Kit.Row(Kit.Text(out inputText, TextStyle.Small.Left.Lines(2)).Grow())
            .Pad(36, 4)
            .Backed(Color.White)
            .Outlined(Theme.Line, 3)
            .Tall(100)
            .Grow();
        return Kit.Row(field, send).Gap(16).Pad(new Insets(36, 20, 36, 36)).Backed(Theme.Cream, 0).Tall(160);
    }
}
