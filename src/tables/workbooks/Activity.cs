/*
 * Holds three separately typed sheets that start empty and are filled in place, having no setters.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>ActivityJson</c>.</summary>
public sealed class Activity : IWorkbook
{
    public Sheet<ActivityRow> activity { get; } = [];
    public Sheet<DetailRow> detail { get; } = [];
    public Sheet<PeriodRow> period { get; } = [];
}
