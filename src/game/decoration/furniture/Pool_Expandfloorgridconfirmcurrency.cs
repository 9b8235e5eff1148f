/*
 * Shows a price next to the player's balance in that currency, with one sprite for both amounts.
 * SetParams must come before SetLocalization, which compares the two numbers.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>An expansion's price in one currency, beside what the player has. Parameters: the currency and the price.</summary>
public sealed class Pool_Expandfloorgridconfirmcurrency : GameUI
{
    internal Label costText = null!;
    Label haveTitleText = null!,
        haveText = null!;
    Image costCurrencyImage = null!,
        haveCurrencyImage = null!;
    CoinID coinType;
    int cost;

    /// <summary>
    /// A price in PaidDiamond is held against AllDiamond, not the paid ones alone. The balance is
    /// read at each use, so it is as fresh as the last SetLocalization.
    /// </summary>
    int PlayerHave => DataHelper.GetPlayerCoin(coinType == CoinID.PaidDiamond ? CoinID.AllDiamond : CoinID.Gold);

    public override void SetParams(params object?[] parameters)
    {
        (coinType, cost) = ((CoinID)parameters[0]!, Utility.LoadInt(parameters[1]));
        costCurrencyImage.Sprite = haveCurrencyImage.Sprite = DataHelper.AaGetItemSprite((int)coinType);
    }

    public override void SetLocalization()
    {
        (costText.Text, costText.Color) = (Utility.LoadNumberString(cost), PlayerHave < cost ? Color.Red : Theme.Ink);
        (haveTitleText.Text, haveText.Text) = (
            Ui("common_currency", Ui(coinType == CoinID.Gold ? "building_gold" : "building_diamonds")),
            Utility.LoadNumberString(PlayerHave)
        );
    }

    protected override Node Layout() =>
        Kit.CardRow(
                Kit.Amount(out costCurrencyImage, out costText, TextStyle.Heading),
                Kit.Text(out haveTitleText, TextStyle.Note.Right.OneLine).Grow(),
                Kit.Amount(out haveCurrencyImage, out haveText, TextStyle.Small)
            )
            .Gap(12)
            .Pad(28, 12);
}
