namespace Tessavolant.Shop;

/// <summary>Buys a premium good that is no gift box.</summary>
public sealed class Popup_Buyshopitem : BuyShopBase
{
    public override void SetLocalization()
    {
        summary.Show(Data.itemid);
        base.SetLocalization();
    }

    protected override void BuyClicked()
    {
        if (Data.ItemKind == ItemType.Clothes)
            BuyAfterRepeatWarning();
        else
            BuyUnlessOneOnly();
    }
}
