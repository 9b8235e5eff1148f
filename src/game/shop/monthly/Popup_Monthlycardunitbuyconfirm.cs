/*
 * Confirms the purchase of one unit, or tells a player without a running card that one is needed.
 * SetLocalization fills in the item, its contents and its price, then chooses between the two
 * forms.
 */
namespace Tessavolant.Shop;

/// <summary>Shows a unit before it is bought. Without a monthly card it only says that one is needed.</summary>
/// <remarks>Parameters: the unit's row, the pass's id, and the event to raise after the purchase.</remarks>
public sealed class Popup_Monthlycardunitbuyconfirm : MonthlyConfirmPopup
{
    GoodsSummary summary = null!;
    Label haveNotBuyMonthlyCardText = null!;
    Monthly_UnitRow monthly_UnitRow = null!;
    int monthly_Pass_Id;

    public override void SetParams(params object?[] parameters)
    {
        monthly_UnitRow = (Monthly_UnitRow)parameters[0]!;
        monthly_Pass_Id = Utility.LoadInt(parameters.ElementAtOrDefault(1), 0);
        // Turns the event into a plain Action for the base class; any other value leaves it null.
        refreshAction = parameters.ElementAtOrDefault(2) is EventActionBase bought ? bought.Invoke : null;
    }

    public override void SetLocalization()
    {
        base.SetLocalization();
        var unit = monthly_UnitRow;
        titleText.Text = ShopText.NameAndAmount(unit.itemid, unit.count);
        summary.Show(unit.itemid);
        ShowRewards(DataHelper.GetRewardDatasByRewardId(unit.itemid).Select(reward => (reward.id, reward.count)));
        priceText.Text = Price.Of(unit.productidgoogle).Text;
        haveNotBuyMonthlyCardText.Text = ShopText.Ui("monthcard_needcard");

        var hasCard = Monthlycard_Page.IsMonthlyCardPurchased;
        // Without a card, one button remains and only closes the popup. Its new text must be set
        // after base.SetLocalization, which writes the purchase label.
        priceNode.Active = cancelBtn.active = hasCard;
        haveNotBuyMonthlyCardText.Node.Active = !hasCard;
        if (!hasCard)
            buyBtn.text = ShopText.Message("common_ok");
    }

    protected override void Buy()
    {
        // Checked again at the tap because the card can expire while the popup is open.
        if (Monthlycard_Page.IsMonthlyCardPurchased)
            LocalPurchase.BuyUnit(monthly_Pass_Id, monthly_UnitRow, OnPurchaseSuccess);
        else
            ClosePanel();
    }

    protected override Node Layout() =>
        Frame(Kit.View(out summary), Kit.Text(out haveNotBuyMonthlyCardText, TextStyle.Body.Bold.In(Theme.Berry)));
}
