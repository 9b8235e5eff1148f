namespace Tessavolant.Tables;

/// <summary>Goods sold for game currency.</summary>
public sealed class StoreRow : GoodsRow
{
    public int currency;
    public int price;
    public int sellprice;
}
