/*
 * Confirms the purchase of the pack by showing its terms, its price and the items of its units.
 * SetParams must run before SetLocalization, which takes its texts from the row.
 */
namespace Tessavolant.Shop;

/// <summary>Explains the pack before it is bought.</summary>
/// <remarks>Parameters: the pack's row, and the action to run after the purchase.</remarks>
public sealed class Popup_Monthlycardpackbuyconfirm : MonthlyConfirmPopup
{
    Label rewardText = null!,
        descriptionText = null!;
    Monthly_PackRow monthly_PackRow = null!;

    /// <summary>
    /// A second parameter that is missing or not an Action leaves refreshAction null, which
    /// OnPurchaseSuccess accepts.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        (monthly_PackRow, refreshAction) = (
            (Monthly_PackRow)parameters[0]!,
            parameters.ElementAtOrDefault(1) as Action
        );

    public override void SetLocalization()
    {
        base.SetLocalization();
        var pack = monthly_PackRow;
        titleText.Text = ShopText.Ui("monthcard_combinmanual", pack.daylimit);
        rewardText.Text = ShopText.Ui("monthcard_combinmanual1", pack.daylimit, pack.daykeep);
        // A null or empty scorecount is shown as 0.
        descriptionText.Text = ShopText.Ui(
            "monthcard_combinmanual2",
            pack.daylimit,
            pack.daykeep,
            pack.scorecount?.FirstOrDefault() ?? 0
        );
        priceText.Text = Price.Of(pack.productidgoogle).Text;
        // Each unit gives one entry and counts are not added up, so two units with the same item
        // appear as two icons.
        ShowRewards(Monthlycard_Page.UnitsOf(pack.id).Select(unit => (unit.itemid, unit.count)));
    }

    protected override void Buy() => LocalPurchase.BuyPack(monthly_PackRow, OnPurchaseSuccess);

    protected override Node Layout() =>
        Frame(Kit.Text(out rewardText, TextStyle.Small), Kit.Text(out descriptionText, TextStyle.Note));
}
