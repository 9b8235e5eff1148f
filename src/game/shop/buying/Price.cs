using System.Globalization;

namespace Tessavolant.Shop;

/// <summary>What a premium product is priced at, in whole dollars.</summary>
public readonly record struct Price(int Dollars)
{
    const int Percent = 100;

    public string Text => string.Create(CultureInfo.InvariantCulture, $"NT${Dollars:N0}");

    public static Price Of(string productId)
    {
        var row = DataHelper
            .GetAllPriceData()
            .Values.FirstOrDefault(row => row.productid == productId && row.platformid == (int)LocalPurchase.Platform);
        if (row is null)
            Log.Error($"The product {productId} has no price.");
        return new(row?.price ?? 0);
    }

    /// <summary>The price that a discount was taken from. Empty when there is no discount, or when it is total.</summary>
    public string BeforeDiscount(int discount) =>
        discount is > 0 and < Percent
            ? ((double)Dollars * Percent / (Percent - discount)).ToString("0.00", CultureInfo.InvariantCulture)
            : "";
}
