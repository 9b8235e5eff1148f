/*
 * Lets the player choose a quantity and sends it as one purchase. The quantity buttons all go
 * through Choose, which limits tryBuy, sets the state of the buttons and redraws the cost. The
 * rewards, the total and the request then read tryBuy. A quantity beyond the player's funds can be
 * chosen; it is Purchase that turns it down.
 */
namespace Tessavolant.Shop;

/// <summary>A popup that buys a chosen quantity of a regular good, for the game's own currencies.</summary>
public abstract class BuyStoreBase : BuyGoodsPopup
{
    internal UIButton min = null!,
        dec = null!,
        add = null!,
        max = null!;
    internal Label tryBuyCount = null!;

    Image costImage = null!;

    public int tryBuy { get; set; } = 1;

    public StoreRow Data => DataHelper.GetAllStoreData()[id];

    public int RemainCount => Data.Record.remain;

    /// <summary>The largest quantity that the player can pay and the stock allows.</summary>
    public int CanBuyCount => Data.sellprice == 0 ? 0 : Math.Min(Data.Funds / Data.sellprice, MostOffered);

    protected override GoodsRow Good => Data;

    /// <summary>
    /// Without a limit the stock sets no bound, which leaves funds to decide CanBuyCount. With
    /// funds of 950, a price of 200 and 3 left, that is min(4, 3) = 3.
    /// </summary>
    int MostOffered => Data.HasLimit ? RemainCount : int.MaxValue;

    /// <summary>
    /// The cast comes before the multiplication, so 50,000 pieces at 50,000 give 2,500,000,000,
    /// which an int could not hold.
    /// </summary>
    long TotalCost => (long)tryBuy * Data.sellprice;

    bool EnoughToBuyIt => Data.Funds >= TotalCost;

    public override void Register()
    {
        base.Register();
        min.RegisterOnClick(() => Choose(1));
        dec.RegisterOnClick(() => Choose(tryBuy - 1));
        add.RegisterOnClick(() => Choose(tryBuy + 1));
        max.RegisterOnClick(MaxClicked);
    }

    public override void InAnimation(Action? finishAction = null)
    {
        (min.text, max.text) = ("MIN", "MAX");
        costImage.Sprite = DataHelper.AaGetItemSprite(Data.currency, miniSize: true);
        Choose(1);
        base.InAnimation(finishAction);
    }

    public override void Reset()
    {
        // SetParams fills rewardDatas from tryBuy before InAnimation chooses 1, so a quantity left
        // from the last use would spoil the rewards of a single purchase.
        tryBuy = 1;
        base.Reset();
    }

    protected override List<RewardData> GetCurrentRewardDatas() =>
        [new(Data.itemid, ItemType.Item, tryBuy * Data.count)];

    protected override void Purchase()
    {
        // The answer comes after the popup has closed and forgotten both.
        var (good, refresh) = (Data, refreshAction);
        // Choose checks stock and not funds, so the test belongs here. BuyAction closes the popup
        // after this return as well.
        if (!EnoughToBuyIt)
        {
            SystemMessageHelper.ShowResourcesNotEnoughConfirm((CoinID)good.currency);
            return;
        }

        // The callback uses the two locals, because id is 0 and refreshAction null once Reset has
        // run. The rewards pop up before the shop is refreshed.
        APICenter.storeregularbuy.SendRequest(good.id, tryBuy, () =>
        {
            FirebaseManager.Instance.GA_SpendVirtualCurrency(good.id, (CoinID)good.currency, good.price);
            DataHelper.PopupRewardBydPresentWithAction();
            refresh?.Invoke();
        });
    }

    /// <summary>The whole popup, round whatever shows the good.</summary>
    protected Node BuyLayout(params ReadOnlySpan<Node> showcase) =>
        Frame([
            .. showcase,
            Kit.Well(
                    Kit.Row(
                            Kit.SmallButton(out min, Theme.Sky).Wide(150),
                            Kit.RoundButton(out dec, Glyph.Minus, Theme.Sky),
                            Kit.Row(Kit.Text(out tryBuyCount, TextStyle.Title.OneLine))
                                .Pad(12, 0)
                                .Backed(Color.White, 28)
                                .Outlined(Theme.Line, 3)
                                .Tall(Theme.TouchSize)
                                .Grow(),
                            Kit.RoundButton(out add, Glyph.Plus, Theme.Sky),
                            Kit.SmallButton(out max, Theme.Sky).Wide(150)
                        )
                        .Gap(16),
                    PriceLine(Kit.Amount(out costImage, out cost, TextStyle.Heading.Sized(44)))
                )
                .Gap(12),
        ]);

    // The first press takes what the player can pay, and a second one all that is left.
    void MaxClicked() => Choose(tryBuy < CanBuyCount ? CanBuyCount : RemainCount);

    void Choose(int quantity)
    {
        // The lower bound is applied last and wins. With 5 left, 0 becomes 1 and 9 becomes 5.
        tryBuy = Math.Max(1, Math.Min(quantity, MostOffered));
        // These two merely look disabled at 1; a press is harmless, since Choose brings 0 back to
        // 1.
        min.Face().LooksDisabled = dec.Face().LooksDisabled = tryBuy == 1;
        add.Interactable = tryBuy < MostOffered;
        // With 10 left and money for 4, the first press gives 4, the second 10, and then the
        // button goes dead. Without a limit it stops at what the player can pay.
        max.Interactable = tryBuy < (Data.HasLimit ? RemainCount : CanBuyCount);
        UpdateCost();
    }

    void UpdateCost()
    {
        (tryBuyCount.Text, cost.Text) = ($"{tryBuy}", $"{TotalCost}");
        // The colour is just a warning and leaves the buy button as it is.
        cost.Color = EnoughToBuyIt ? Theme.Ink : AssetManager.inst.colorTable.currencyNotEnoughColor;
    }
}
