namespace Tessavolant.Shop;

/// <summary>Decides which goods a page lists, and in which order.</summary>
public static class Shelf
{
    /// <summary>The groups in the order in which they are listed.</summary>
    enum Group
    {
        Free,
        Card,
        Other,
        Announced,
        LevelLocked,
        Hidden,
        SoldOut,
    }

    /// <summary>Goods that no rule tells apart keep the order of their sheet.</summary>
    public static List<GoodsRow> Arrange(IEnumerable<GoodsRow> goods) =>
        [.. goods.Where(IsListed).OrderBy(GroupOf).ThenBy(PlaceInGroup)];

    static bool IsListed(GoodsRow good)
    {
        if (good.Phase == SalePhase.OnSale && !good.Records.ContainsKey(good.id))
            Log.Error($"商品 {good.id} 應上架，但後端沒有資料");

        return good.Phase != SalePhase.Ended && good.Record.enable && !good.AwaitsAnother;
    }

    static Group GroupOf(GoodsRow good) =>
        good.IsSoldOut ? Group.SoldOut
        : good.Phase != SalePhase.OnSale ? (good.noticetime == "" ? Group.Hidden : Group.Announced)
        : good.IsLevelLocked ? Group.LevelLocked
        : good is StoreRow { sellprice: 0 } ? Group.Free
        : good.ItemKind == ItemType.Card ? Group.Card
        : Group.Other;

    static (int Period, int Level, int Rank, int Item) PlaceInGroup(GoodsRow good)
    {
        var level = (good as ShopRow)?.level ?? 0;
        return GroupOf(good) switch
        {
            Group.Card => (good.resettype, level, -(good.Card?.rank ?? 0), good.itemid),
            Group.Other => (good.resettype, level, 0, good.itemid),
            Group.LevelLocked => (0, level, 0, 0),
            _ => default,
        };
    }
}
