/*
 * Keeps stage, star and buyconsume rows in three sheets, so each row type is read without casting.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>StageJson</c>.</summary>
public sealed class Stage : IWorkbook
{
    public Sheet<StageRow> stage { get; } = [];
    public Sheet<StarRow> star { get; } = [];
    public Sheet<BuyconsumeRow> buyconsume { get; } = [];
}
