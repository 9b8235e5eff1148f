namespace Tessavolant.Shop;

/// <summary>What the purchase popups of the store and of the shop share: the frame, and the checks before buying.</summary>
/// <remarks>Parameters: the goods id, the shop, and the action to run after a purchase.</remarks>
public abstract class BuyGoodsPopup : GamePanel
{
    internal UIButton mask = null!,
        cancel = null!,
        buy = null!;
    internal Label title = null!,
        alreadyBuy = null!,
        cost = null!;

    protected Popup_Shop? mainScript;
    protected Action? refreshAction;

    /// <summary>The rewards of a single purchase.</summary>
    protected readonly List<RewardData> rewardDatas = [];

    public int id { get; private set; }

    protected abstract GoodsRow Good { get; }

    public override void SetParams(params object?[] parameters)
    {
        id = Utility.LoadInt(parameters.ElementAtOrDefault(0), 0);
        mainScript = parameters.ElementAtOrDefault(1) as Popup_Shop;
        refreshAction = parameters.ElementAtOrDefault(2) as Action;
        InitializeRewardDatas();
    }

    public override void Register()
    {
        mask.RegisterOnClick(ClosePanel);
        cancel.RegisterOnClick(ClosePanel);
        buy.RegisterOnClick(BuyClicked);
    }

    public override void SetLocalization()
    {
        SetTitleText();
        SetBuyText();
        alreadyBuy.Text = ShopText.BuyLimit(Good);
        cancel.text = ShopText.Message("common_cancel");
    }

    public override void Reset()
    {
        (id, refreshAction) = (0, null);
        rewardDatas.Clear();
    }

    protected virtual void SetTitleText() => title.Text = ShopText.NameAndAmount(Good.itemid, Good.count);

    protected virtual void SetBuyText() => buy.text = ShopText.Ui("operate_buy");

    protected virtual void InitializeRewardDatas() => rewardDatas.AddRange(GetCurrentRewardDatas());

    /// <summary>The rewards of the quantity chosen now.</summary>
    protected abstract List<RewardData> GetCurrentRewardDatas();

    /// <summary>The popup's own check before <see cref="BuyAction"/>.</summary>
    protected abstract void BuyClicked();

    /// <summary>Sends the purchase on its way. The popup closes straight afterwards.</summary>
    protected abstract void Purchase();

    /// <summary>Buys, but asks first when a reward would pass its holding limit.</summary>
    protected void BuyAction() => DataHelper.CheckIsCanGetReward(GetCurrentRewardDatas(), "itemlimit_02", () =>
        {
            Purchase();
            ClosePanel();
        });

    /// <summary>Refuses a second door, carpet or wallpaper of a kind.</summary>
    protected void BuyUnlessOneOnly()
    {
        if (!DataHelper.IsUniqueBuilding(Good.itemid) || GoodsContents.OwnedFurniture(Good.itemid) == 0)
        {
            BuyAction();
            return;
        }
        SystemMessageHelper.ShowToastMessage(ShopText.Message("store_decoratefull"));
        ClosePanel();
    }

    /// <summary>Asks first when the player already owns some of the clothes or one-only furniture.</summary>
    protected void BuyAfterRepeatWarning(string warningKey = "store_buyrepeat")
    {
        if (GoodsContents.ListRepeats(rewardDatas) is { Length: > 0 } repeats)
            SystemMessageHelper.ShowBuyClothesDoubleConfirm(ShopText.Message(warningKey, repeats), BuyAction);
        else
            BuyAction();
    }

    protected Node Frame(params ReadOnlySpan<Node> body) =>
        Kit.Popup(
            out mask,
            Kit.Window(
                    out title,
                    [.. body, Kit.Row(Kit.SecondaryButton(out cancel).Grow(), Kit.PrimaryButton(out buy).Grow())]
                )
                .Gap(Theme.Gap)
        );

    /// <summary>The purchases left on one side, and the price on the other.</summary>
    protected Node PriceLine(params ReadOnlySpan<Node> price) =>
        Kit.Row([Kit.Text(out alreadyBuy, TextStyle.Small.Left.In(Theme.Muted).OneLine).Grow(), .. price])
            .Gap(16)
            .Pad(12, 0)
            .Tall(72);
}
