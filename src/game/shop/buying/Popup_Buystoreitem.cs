namespace Tessavolant.Shop;

/// <summary>Buys a quantity of an ordinary item or of a piece of furniture.</summary>
public sealed class Popup_Buystoreitem : BuyStoreBase
{
    internal GoodsSummary summary = null!;

    public override void SetLocalization()
    {
        summary.Show(Data.itemid);
        base.SetLocalization();
    }

    protected override void BuyClicked() => BuyUnlessOneOnly();

    protected override Node Layout() => BuyLayout(Kit.View(out summary));
}
