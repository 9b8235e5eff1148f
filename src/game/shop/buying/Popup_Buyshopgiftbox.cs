namespace Tessavolant.Shop;

/// <summary>Buys a premium gift box, and lists what it holds.</summary>
public sealed class Popup_Buyshopgiftbox : BuyShopBase
{
    public override void SetLocalization()
    {
        summary.Show(Data.itemid, rewardDatas);
        base.SetLocalization();
    }

    protected override List<RewardData> GetCurrentRewardDatas() => GoodsContents.OfGiftBox(Data.itemid, Data.count);

    protected override void BuyClicked() => BuyAfterRepeatWarning();
}
