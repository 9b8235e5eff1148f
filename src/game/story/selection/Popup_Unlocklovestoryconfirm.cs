/*
 * Asks the player to agree to a price in love keys and reports a yes through confirmEvent.
 * SetParams compares the price with the player's keys once, and both the colour of the amount and
 * Confirm go by that result. Nothing here takes the keys; that is left to the event's handlers,
 * which must subscribe anew for each showing.
 */
namespace Tessavolant.Story;

/// <summary>Asks whether to spend keys on a love chapter. Parameter: the price.</summary>
public sealed class Popup_Unlocklovestoryconfirm : GamePanel
{
    const int LoveKey = (int)CoinID.LoveKey;

    /// <summary>The player has agreed and can pay. Its handlers are dropped whenever the popup closes.</summary>
    public static readonly EventActionBase confirmEvent = new();

    internal UIButton maskBtn = null!,
        cancelBtn = null!,
        readBtn = null!;
    Label msgText = null!;
    Image keyImage = null!;
    ItemAmountUI currentKeyUI = null!;
    int amount;
    bool isEnough;

    Color amountColor => isEnough ? Theme.Ink : Color.Red;

    public override void SetParams(params object?[] parameters)
    {
        amount = Utility.LoadInt(parameters.FirstOrDefault());
        // Having exactly the price is enough: 10 keys pay for a price of 10.
        isEnough = DataHelper.GetPlayerItemCount(LoveKey) >= amount;
        currentKeyUI.SetUI(LoveKey, "common_currency");
    }

    public override void Register()
    {
        readBtn.RegisterOnClick(Confirm);
        cancelBtn.RegisterOnClick(ClosePanel);
        maskBtn.RegisterOnClick(ClosePanel);
    }

    public override void SetLocalization()
    {
        msgText.Text = LocalizationHelper.GetSystem_Message_TableLocal("card_lovestory_key", amount);
        readBtn.text = LocalizationHelper.GetSystem_Message_TableLocal("common_ok");
        cancelBtn.text = LocalizationHelper.GetSystem_Message_TableLocal("common_cancel");
        currentKeyUI.SetLocalization();
    }

    public override void InAnimation(Action? finishAction = null)
    {
        DataHelper.SetCoinImage(CoinID.LoveKey, keyImage);
        currentKeyUI.LoadIcon();
        currentKeyUI.SetValueColor(amountColor);
        base.InAnimation(finishAction);
    }

    public override void PanelOut()
    {
        currentKeyUI.Reset();
        // The event is static, so a handler left from one chapter would run again when the player
        // agrees to another.
        confirmEvent.Clear();
        base.PanelOut();
    }

    protected override Node Layout() =>
        Kit.Popup(
            out maskBtn,
            Kit.Window(
                Kit.Box(Kit.Rays(340), Kit.Picture(out keyImage).Sized(200).At(Anchor.Center)).Tall(260),
                Kit.Text(out msgText, TextStyle.Heading),
                Kit.ItemAmount(out currentKeyUI),
                Kit.Row(Kit.SecondaryButton(out cancelBtn), Kit.PrimaryButton(out readBtn))
            )
        );

    void Confirm()
    {
        // With too few keys the popup stays open after the message, and the handlers stay
        // subscribed.
        if (!isEnough)
        {
            GameManager.inst.ToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("card_key_notenough"));
            return;
        }
        // Must come before ClosePanel, because PanelOut clears the handlers.
        confirmEvent.Invoke();
        ClosePanel();
    }
}
