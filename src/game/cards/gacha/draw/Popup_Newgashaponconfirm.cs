/*
 * Fills the question for an affordable draw from useAmount, useItemId and drawType. Layout creates
 * the label, picture and holding row through out parameters, so it has to run before
 * SetLocalization writes to them.
 */
namespace Tessavolant.Cards;

/// <summary>Asks whether to pay for a draw that the player can afford.</summary>
public sealed class Popup_Newgashaponconfirm : DrawQuestion
{
    Label msgText = null!;
    Image costImage = null!;
    ItemAmountUI currentCurrencyUI = null!;

    bool isDaily => drawType == DrawType.Daily;

    public override void SetLocalization()
    {
        var price = $"{Utility.LoadNumberString(useAmount)} {LocalizationHelper.GetItemName(useItemId)}";
        // The daily wording takes the price alone; the other draws also state how many results
        // CountOf gives for the type.
        msgText.Text = isDaily
            ? Message("limitedtips", price)
            : Message("consumetips", price, GachaHelper.CountOf(drawType));
        costImage.Sprite = DataHelper.AaGetItemSprite(useItemId);
        ShowHolding(
            currentCurrencyUI,
            useItemId,
            "gacha_haveitem",
            DataHelper.GetPlayerItemCount(useItemId) >= useAmount
        );
        (cencelBtn.text, gachaBtn.text) = (Message("common_cancel"), Message("common_ok"));
    }

    protected override Node Layout() =>
        Question(
            Kit.Picture(out costImage),
            Kit.Icon(Emblem.Capsule),
            Kit.Text(out msgText),
            Kit.ItemAmount(out currentCurrencyUI)
        );
}
