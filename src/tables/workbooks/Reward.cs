using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>RewardJson</c>.</summary>
public sealed class Reward : IWorkbook
{
    public Sheet<RewardRow> reward { get; } = [];
}
