/*
 * Keeps gacha, pool and plus rows apart in get-only sheets, empty until rows are added.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>GachaJson</c>.</summary>
public sealed class Gacha : IWorkbook
{
    public Sheet<GachaRow> gacha { get; } = [];
    public Sheet<PoolRow> pool { get; } = [];
    public Sheet<PlusRow> plus { get; } = [];
}
