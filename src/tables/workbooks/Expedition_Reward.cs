/*
 * Pairs basic rewards with character rewards in two sheets whose differing row types keep them
 * apart.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>Expedition_RewardJson</c>.</summary>
public sealed class Expedition_Reward : IWorkbook
{
    public Sheet<Basic_RewardRow> basic_reward { get; } = [];
    public Sheet<Character_RewardRow> character_reward { get; } = [];
}
