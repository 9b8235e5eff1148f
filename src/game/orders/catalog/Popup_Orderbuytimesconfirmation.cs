/*
 * Shows the price of extra tries and runs onConsume when the player confirms. SetParams stores the
 * four values and SetLocalization turns them into text and colour, so the values must be in place
 * first. The static onConsume carries the caller's action in, and Reset drops it so that it cannot
 * reach a later opening.
 */
namespace Tessavolant.Orders;

/// <summary>Asks whether to buy extra tries.</summary>
/// <remarks>Parameters: the tickets gained, the currency, the price, and whether the player has run out.</remarks>
public sealed class Popup_Orderbuytimesconfirmation : GamePanel
{
    static readonly Color TooFew = Color.Hex("#E2634B");

    /// <summary>Set just before opening: what confirming does.</summary>
    public static Action? onConsume;

    internal UIButton cancel_btn = null!,
        consume_btn = null!;
    internal Label msg_text = null!;
    UIButton mask_btn = null!;
    ItemAmountUI currentCurrencyUI = null!;
    int count,
        useItemId,
        useAmount;
    /// <summary>
    /// Only picks the message. Whether the currency covers the price is worked out separately in
    /// SetLocalization.
    /// </summary>
    bool notEnough;

    /// <summary>
    /// Values are taken by position, so all four must be passed, in the order given above.
    /// </summary>
    public override void SetParams(params object?[] parameters)
    {
        (count, useItemId) = (Utility.LoadInt(parameters[0]), Utility.LoadInt(parameters[1]));
        (useAmount, notEnough) = (Utility.LoadInt(parameters[2]), Utility.LoadBool(parameters[3]));
        currentCurrencyUI.SetUI(useItemId, showAllDiamond: true);
    }

    public override void Register()
    {
        cancel_btn.RegisterOnClick(ClosePanel);
        mask_btn.RegisterOnClick(ClosePanel);
        consume_btn.RegisterOnClick(Consume);
    }

    public override void SetLocalization()
    {
        msg_text.Text = LocalizationHelper.GetSystem_Message_TableLocal(
            notEnough ? "order_countnotenough" : "order_buycount",
            Utility.LoadNumberString(useAmount, "0"),
            " " + LocalizationHelper.GetItemName(useItemId),
            count
        );
        currentCurrencyUI.SetLocalization();
        currentCurrencyUI.LoadIcon();
        // The colour changes only below the price: 50 held against 60 gets TooFew, 60 against 60
        // stays in Ink.
        currentCurrencyUI.SetValueColor(
            DataHelper.GetPlayerItemCount(useItemId, true) < useAmount ? TooFew : Theme.Ink
        );
        cancel_btn.text = LocalizationHelper.GetSystem_Message_TableLocal("common_cancel");
        consume_btn.text = LocalizationHelper.GetSystem_Message_TableLocal("common_ok");
    }

    public override void Reset() => onConsume = null;

    protected override Node Layout() =>
        Kit.Popup(
            out mask_btn,
            Kit.Window(
                Kit.Box(Kit.Rays(260), Kit.Icon(Emblem.Ticket, 170).At(Anchor.Center)).Tall(200),
                Kit.Text(out msg_text),
                Kit.ItemAmount(out currentCurrencyUI),
                Kit.Row(Kit.SecondaryButton(out cancel_btn), Kit.PrimaryButton(out consume_btn))
            )
        );

    void Consume()
    {
        // Taken before closing, because Reset sets onConsume to null and the action would be lost.
        var purchase = onConsume;
        ClosePanel();
        purchase?.Invoke();
    }
}
