/*
 * Supplies the frame, the buttons and the reward list for confirming a monthly purchase. A
 * subclass builds its layout through Frame, which assigns the controls that Register and
 * SetLocalization use, and then fills in its own title, price and rewards. Its Buy passes
 * OnPurchaseSuccess to the purchase, which refreshes the opener and closes the popup. The cancel
 * button and the mask close it without a refresh.
 */
namespace Tessavolant.Shop;

/// <summary>What the confirmations of the pack and of a unit share. They stay open until the purchase is complete.</summary>
public abstract class MonthlyConfirmPopup : GamePanel
{
    internal UIButton buyBtn = null!,
        cancelBtn = null!;

    protected Label titleText = null!,
        priceText = null!;
    protected Node priceNode = null!,
        rewardNode = null!;
    protected Action? refreshAction;

    UIButton maskBtn = null!;
    Label remainText = null!;
    PoolObject<Pool_Commonicon> rewardPool = null!;

    public override void Register()
    {
        buyBtn.RegisterOnClick(Buy);
        cancelBtn.RegisterOnClick(ClosePanel);
        maskBtn.RegisterOnClick(ClosePanel);
    }

    /// <summary>
    /// Subclasses call this first and then write over it; the unit popup, for example, replaces the
    /// text of buyBtn when no card is running.
    /// </summary>
    public override void SetLocalization()
    {
        remainText.Text = ShopText.Ui("monthcard_combinleft", 1, 1);
        buyBtn.text = ShopText.Ui("monthcard_option1");
        cancelBtn.text = ShopText.Ui("monthcard_option2");
    }

    protected abstract void Buy();

    /// <summary>
    /// refreshAction is null when the opener passed no usable callback; the popup then just closes.
    /// </summary>
    protected void OnPurchaseSuccess()
    {
        refreshAction?.Invoke();
        ClosePanel();
    }

    protected void ShowRewards(IEnumerable<(int ItemId, int Count)> rewards)
    {
        // Emptied first because subclasses call this from SetLocalization, and a second call would
        // otherwise list the same rewards twice.
        rewardPool.OnDestroy();
        foreach (var (itemId, count) in rewards)
            rewardPool.Spawn(itemId).SetAmount(count, enableReachLimitString: true);
        // With no rewards the whole well is hidden, so no empty box is left in the window.
        rewardNode.Active = rewardPool.Count > 0;
    }

    /// <summary>The whole popup, with a node above and a node below the list of rewards.</summary>
    protected Node Frame(Node above, Node below) =>
        Kit.Popup(
            out maskBtn,
            Kit.Window(
                    out titleText,
                    above,
                    Kit.Well(
                            Kit.Grid(Pool_Commonicon.DefaultSize, Pool_Commonicon.DefaultSize)
                                .Gap(20)
                                .Set<Grid>(grid => grid.LastRowAlign = Align.Center)
                                .PoolingItems(out rewardPool)
                        )
                        .Pad(24, 32)
                        .As(out rewardNode),
                    below,
                    Kit.Row(
                            Kit.Text(out remainText, TextStyle.Small.Left.In(Theme.Muted).OneLine).Grow(),
                            Kit.Text(out priceText, TextStyle.Title.In(Theme.Berry).OneLine)
                        )
                        .Pad(12, 0)
                        .As(out priceNode),
                    Kit.Row(Kit.SecondaryButton(out cancelBtn).Grow(), Kit.PrimaryButton(out buyBtn).Grow())
                )
                .Gap(Theme.Gap)
        );
}
