/*
 * Draws one daily unit as a card that can be tapped to buy it or, while the pack runs, claimed
 * with its own button. The page spawns the card and calls Init, which binds the row and sets the
 * visible state once; Countdown afterwards rewrites only the reset clock. Buying and claiming both
 * end in refreshAction, which runs the page's refresh, and that replaces the cards, so the state
 * here is not updated in place.
 */
namespace Tessavolant.Shop;

/// <summary>One unit of the monthly card: bought once a day, or claimed while the pack runs.</summary>
public sealed class MonthlyCardPackItem : View
{
    internal UIButton buyBtn = null!,
        receiveBtn = null!;
    internal Node soldOut = null!;

    /// <summary>
    /// Wraps the page's callback in an object that can be handed to the confirmation popup, which
    /// recognises it by this type.
    /// </summary>
    readonly EventActionBase refreshAction = new();
    Label nameText = null!,
        amountText = null!,
        countdownText = null!,
        conditionText = null!,
        priceText = null!;
    Image icon = null!;
    Node condition = null!,
        costNode = null!;
    Monthly_UnitRow monthly_UnitRow = null!;
    int monthly_Pass_Id;

    /// <summary>
    /// True while the player's record does not list this unit. It does not look at the pack, so
    /// receiveBtn needs the extra check in Init.
    /// </summary>
    bool canReceive => !Monthlycard_Page.Pass.unit.Contains(monthly_UnitRow.id);

    public void Init(Monthly_UnitRow unit, int passId, Action refresh)
    {
        (monthly_UnitRow, monthly_Pass_Id) = (unit, passId);
        refreshAction.Events += refresh;
        buyBtn.RegisterOnClick(BuyUnit);
        receiveBtn.RegisterOnClick(Receive);

        icon.Sprite = DataHelper.AaGetItemSprite(unit.itemid);
        nameText.Text = LocalizationHelper.GetItemName(unit.itemid);
        amountText.Text = ShopText.Amount(unit.count);
        priceText.Text = Price.Of(unit.productidgoogle).Text;
        conditionText.Text = ShopText.Ui("monthcard_purchase");
        receiveBtn.text = ShopText.Ui("monthcard_receive");

        condition.Active = !Monthlycard_Page.IsMonthlyCardPurchased;
        soldOut.Active = !canReceive;
        receiveBtn.active = canReceive && Monthlycard_Page.IsMonthlyCardPackPurchased;
        costNode.Active = !receiveBtn.active;
    }

    public void Countdown(DateTime reset) =>
        countdownText.Text = ShopText.Ui("monthcard_gifttimeleft", ShopText.Clock(reset));

    /// <summary>
    /// The countdown sits inside soldOut, so it is seen only once the unit has been taken.
    /// </summary>
    protected override Node Layout() =>
        Kit.Card(
                Kit.Box(
                        Kit.Picture(out icon).Sized(150).At(Anchor.Center),
                        Kit.Pill(out amountText).At(Anchor.BottomRight, -6, 6),
                        Kit.Pill(out conditionText, Theme.Plum).At(Anchor.TopLeft, -4, 4).As(out condition)
                    )
                    .Backed(Theme.Plum.Pale(0.78f), 26)
                    .Grow(),
                Kit.Text(out nameText, TextStyle.Small.Bold.Lines(2)).Tall(64),
                Kit.Row(Kit.Text(out priceText, TextStyle.Body.Bold.OneLine))
                    .Backed(Theme.Sand)
                    .Tall(Theme.TouchSize - 8)
                    .As(out costNode),
                Kit.SmallButton(out receiveBtn),
                Kit.Box(
                        GoodsCell.SoldOutStamp().At(Anchor.Center, y: 70),
                        Kit.Pill(out countdownText).AtMost(width: 280).At(Anchor.Bottom, y: 28)
                    )
                    .Backed(Theme.Ink.WithAlpha(0.3f), Theme.CardRadius)
                    .Fill()
                    .As(out soldOut)
            )
            .Gap(4)
            .Pad(12)
            .Tappable(out buyBtn);

    void BuyUnit()
    {
        // A tap on a unit already taken does nothing. The popup reads these arguments by position:
        // row, pass id, event.
        if (canReceive)
            PanelManager.inst.ShowPanel(
                PanelName.Popup_Monthlycardunitbuyconfirm,
                monthly_UnitRow,
                monthly_Pass_Id,
                refreshAction
            );
    }

    void Receive() => APICenter.monthlyawardunit.SendRequest(monthly_Pass_Id, monthly_UnitRow.id, () =>
        {
            DataHelper.PopupRewardBydPresentWithAction();
            refreshAction.Invoke();
        });
}
