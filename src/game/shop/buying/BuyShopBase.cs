/*
 * Gives purchase popups their premium side, with the price taken from the product id and the sale
 * handed to LocalPurchase, while subclasses fill the summary and choose the checks in BuyClicked.
 */
namespace Tessavolant.Shop;

/// <summary>A popup that buys one of a premium good.</summary>
public abstract class BuyShopBase : BuyGoodsPopup
{
    internal GoodsSummary summary = null!;
    internal ListPrice discountHint = null!;

    /// <summary>
    /// Looked up by id at each read, so it needs SetParams first and must not be relied on after
    /// Reset.
    /// </summary>
    public ShopRow Data => DataHelper.GetAllShopData()[id];

    protected override GoodsRow Good => Data;

    public override void SetLocalization()
    {
        var price = Price.Of(Data.productidgoogle);
        cost.Text = price.Text;
        discountHint.Show(price.BeforeDiscount(Data.discount));
        base.SetLocalization();
    }

    protected override List<RewardData> GetCurrentRewardDatas() => GoodsContents.Pieces(Data.itemid, Data.count);

    /// <summary>
    /// The good and the action go along as arguments, so the Reset of the closing popup cannot take
    /// them away.
    /// </summary>
    protected override void Purchase() => LocalPurchase.BuyGoods(Data, refreshAction);

    protected override Node Layout() =>
        Frame(
            Kit.View(out summary),
            PriceLine(Kit.View(out discountHint), Kit.Text(out cost, TextStyle.Title.In(Theme.Berry).OneLine))
        );
}
