/*
 * Asks the player to approve a gold cost and reports a yes through a static event, so whoever
 * opens the popup subscribes to confirmEvent instead of holding the panel. SetParams has to run
 * before SetLocalization, which prints the stored cost. OK raises the event and then closes, while
 * cancel and the mask only close.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Asks whether to spend the gold that a batch costs. Parameter: the cost.</summary>
public sealed class Popup_Recipemakeconfirm : GamePanel
{
    /// <summary>Its handlers last until the popup closes.</summary>
    public static readonly EventActionBase confirmEvent = new();

    internal UIButton confirm_btn = null!,
        cancel_btn = null!,
        mask_btn = null!;
    Label msg_text = null!,
        amount_text = null!;
    Image iconImage = null!;
    int cost;

    public override void SetParams(params object?[] parameters) => cost = Utility.LoadInt(parameters[0]);

    public override void Register()
    {
        mask_btn.RegisterOnClick(ClosePanel);
        cancel_btn.RegisterOnClick(ClosePanel);
        confirm_btn.RegisterOnClick(() =>
        {
            // Raised before the close, because Reset and OnDestroy empty the event and a handler
            // dropped by then would not hear the answer.
            confirmEvent.Invoke();
            ClosePanel();
        });
    }

    public override void SetLocalization()
    {
        msg_text.Text = Ui("recipe_startmake") + Ui("recipe_need") + Ui("recipe_usemoney");
        (confirm_btn.text, cancel_btn.text) = (Message("common_ok"), Message("common_cancel"));
        (amount_text.Text, iconImage.Sprite) = (
            Utility.LoadNumberString(cost),
            DataHelper.AaGetItemSprite((int)CoinID.Gold)
        );
    }

    /// <summary>
    /// The event is static and outlives the panel, so clearing it keeps one opening's handlers from
    /// spending again at the next.
    /// </summary>
    public override void Reset() => confirmEvent.Clear();

    protected override void OnDestroy() => confirmEvent.Clear();

    protected override Node Layout()
    {
        showCurrencyList = [CoinID.Gold];
        return Kit.Popup(
            out mask_btn,
            Kit.Window(
                Kit.Text(out msg_text, TextStyle.Heading),
                Kit.Well(Kit.Amount(out iconImage, out amount_text, TextStyle.Title)),
                Kit.Row(Kit.SecondaryButton(out cancel_btn).Grow(), Kit.PrimaryButton(out confirm_btn).Grow())
            )
        );
    }
}
