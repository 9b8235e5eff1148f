/*
 * Brings together store types, store and shop rows, shop pop-ups, prices and the three monthly
 * sheets for passes, packs and units; all start empty, and rows go into the existing sheets
 * because none can be reassigned.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>StoreJson</c>.</summary>
public sealed class Store : IWorkbook
{
    public Sheet<Store_TypeRow> store_type { get; } = [];
    public Sheet<StoreRow> store { get; } = [];
    public Sheet<ShopRow> shop { get; } = [];
    public Sheet<Shop_PopRow> shop_pop { get; } = [];
    public Sheet<PriceRow> price { get; } = [];
    public Sheet<Monthly_PassRow> monthly_pass { get; } = [];
    public Sheet<Monthly_PackRow> monthly_pack { get; } = [];
    public Sheet<Monthly_UnitRow> monthly_unit { get; } = [];
}
