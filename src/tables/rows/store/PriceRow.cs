namespace Tessavolant.Tables;

/// <summary>What a product costs on one platform.</summary>
public sealed class PriceRow
{
    public int id;
    public int platformid;
    public string productid = "";
    public int price;
}
