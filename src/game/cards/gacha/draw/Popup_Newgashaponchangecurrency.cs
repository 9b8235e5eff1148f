/*
 * Turns the clovers missing for a draw into a diamond price and asks the player to accept it. The
 * shortage, the price and canGacha are worked out anew at each read, so the text shows the balance
 * when it was written and Confirm checks the balance at the tap. With enough diamonds Confirm
 * passes on to DrawQuestion; otherwise it reports the lack and closes.
 */
namespace Tessavolant.Cards;

/// <summary>Offers to make up for the clovers that a draw lacks with diamonds.</summary>
public sealed class Popup_Newgashaponchangecurrency : DrawQuestion
{
    const int Clover = (int)CoinID.Clover;
    const int PaidDiamond = (int)CoinID.PaidDiamond;

    Label firstMsgText = null!,
        SecondMsgText = null!;
    Image diamondImage = null!,
        cloverImage = null!;
    ItemAmountUI freeDiamondUI = null!,
        diamondUI = null!,
        cloverUI = null!;

    /// <summary>
    /// Cut off at 0, so a surplus never gives a negative price. With useAmount 10 and 7 clovers
    /// held, 3 are missing; at a cloverPrice of 5, useDiamond is 15.
    /// </summary>
    internal int insufficient => Math.Max(0, useAmount - DataHelper.GetPlayerItemCount(Clover));

    internal int useDiamond => insufficient * cloverPrice;

    static int cloverPrice => DataHelper.GetSetting(GameSettingTableKey.CloverPrice)[0];

    bool canGacha => DataHelper.GetPlayerCoin(CoinID.AllDiamond) >= useDiamond;

    public override void SetLocalization()
    {
        firstMsgText.Text = Message(
            "gacha_notenough",
            useDiamond,
            insufficient,
            LocalizationHelper.GetItemName(Clover)
        );
        SecondMsgText.Text = Message("firstcost", LocalizationHelper.GetItemName(PaidDiamond));
        diamondImage.Sprite = DataHelper.AaGetItemSprite(PaidDiamond);
        cloverImage.Sprite = DataHelper.AaGetItemSprite(Clover);
        // Both diamond rows take canGacha, which compares the AllDiamond balance, so neither is
        // marked by its own amount.
        ShowHolding(freeDiamondUI, (int)CoinID.FreeDiamond, "gacha_have101", canGacha);
        ShowHolding(diamondUI, PaidDiamond, "gacha_have104", canGacha);
        ShowHolding(cloverUI, Clover, "gacha_haveitem", isEnough: true);
        (cencelBtn.text, gachaBtn.text) = (Message("common_no"), Message("common_yes"));
    }

    protected override Node Layout() =>
        Question(
            Kit.Picture(out diamondImage),
            Kit.Picture(out cloverImage),
            Kit.Column(Kit.Text(out firstMsgText), Kit.Text(out SecondMsgText, TextStyle.Small.In(Theme.Muted)))
                .Gap(10),
            Kit.Column(Holding(out freeDiamondUI), Holding(out diamondUI), Holding(out cloverUI)).Gap(12).Pad(110, 0)
        );

    private protected override void Confirm()
    {
        if (canGacha)
        {
            base.Confirm();
            return;
        }
        SystemMessageHelper.ShowResourcesNotEnoughConfirm(CoinID.AllDiamond);
        ClosePanel();
    }

    static Node Holding(out ItemAmountUI row) => Kit.ItemAmount(out row).Justify(Align.Stretch);
}
