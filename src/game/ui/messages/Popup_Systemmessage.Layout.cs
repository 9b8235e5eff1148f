/*
 * Builds the popup's node tree and fills its fields through the out arguments of the Kit calls, so
 * the fields are null until a layout has run. The plain message passes no extras; the variant with
 * a check box passes its box, which lands between text and buttons. The button row and the touch
 * tip are both built, and ShowButtons later activates one of the two.
 */
namespace Tessavolant.UI;

public partial class Popup_Systemmessage
{
    internal UIButton left_btn = null!;
    internal UIButton right_btn = null!;
    internal UIButton mask_btn = null!;
    internal Label title_text = null!;
    internal Label msg_text = null!;

    /// <summary>
    /// Takes taps on the window itself and runs TapMask, as the mask does. ShowButtons makes it
    /// interactable for a TouchTip alone.
    /// </summary>
    private UIButton window_btn = null!;
    private Node buttons = null!;
    private Node tip_canvasGroup = null!;
    private Label tip_text = null!;

    // A message leaves the lobby's bars and the currencies under it as they are.
    public Popup_Systemmessage() => showCurrencyList = [CoinID.Invalid];

    protected override Node Layout() => MessageLayout();

    /// <param name="extras">What goes between the text and the buttons.</param>
    protected Node MessageLayout(params ReadOnlySpan<Node> extras) =>
        Kit.Popup(
                out mask_btn,
                Kit.Window(
                        out title_text,
                        [
                            Kit.Well(Kit.Text(out msg_text, TextStyle.Body.Sized(38)))
                                .Pad(36)
                                .Justify(Align.Center)
                                .AtLeast(height: 220),
                            .. extras,
                            Kit.Row(Kit.SecondaryButton(out left_btn), Kit.PrimaryButton(out right_btn))
                                .Gap(36)
                                .As(out buttons),
                            Kit.TouchTip(out tip_text).As(out tip_canvasGroup),
                        ]
                    )
                    .TapArea(out window_btn)
            )
            .Having(new Canvas { SortingLayer = SortingLayers.SystemMessage });
}
