namespace Tessavolant.Shop;

/// <summary>Buys a quantity of a gift box, and lists what one holds.</summary>
public sealed class Popup_Buystoregiftbox : BuyStoreBase
{
    internal GoodsSummary summary = null!;

    public override void SetLocalization()
    {
        summary.Show(Data.itemid, rewardDatas);
        base.SetLocalization();
    }

    protected override List<RewardData> GetCurrentRewardDatas() =>
        GoodsContents.OfGiftBox(Data.itemid, tryBuy * Data.count);

    protected override void BuyClicked() => BuyAfterRepeatWarning();

    protected override Node Layout() => BuyLayout(Kit.View(out summary));
}
