/*
 * Builds the log viewer: an open button that stays on screen, and a full-screen list that the
 * buttons show and hide.
 */
namespace GameFrameWork;

public sealed partial class Popup_Debugmsg
{
    protected override Node Layout()
    {
        var root = Kit.Overlay(
            Kit.RoundButton(out var openBtn, Glyph.Menu).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Kit.Column(
                    Kit.RoundButton(out var closeBtn, Glyph.Close).AlignSelf(Align.Start),
                    Kit.Scroll(out var scroll, Kit.Column().Gap(8))
                )
                .Pad(Theme.Margin)
                .Backed(Color.Black, 0)
                .Solid()
                .Fill()
                .As(out canvasGroup)
        );
        // HandleLog adds its lines here, and does so while the list is hidden too.
        Content = scroll.Content;
        openBtn.RegisterOnClick(OnClickOpen);
        closeBtn.RegisterOnClick(OnClickClose);
        // Starts hidden and lets input through; canvasGroup must already be assigned above.
        OnClickClose();
        return root.Having(new Canvas { FillsScreen = true, SortingLayer = SortingLayers.SystemMessage });
    }

    /// <summary>Builds one line of the list.</summary>
    static Label objLog()
    {
        Kit.Text(out var line, TextStyle.Note.White.Left);
        // Messages may contain markup-like text, which should appear as written.
        line.RichText = false;
        return line;
    }
}
