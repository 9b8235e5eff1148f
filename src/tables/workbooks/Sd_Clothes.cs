/*
 * Splits the clothes data into spine, info, emo, filter and suit sheets, which start empty and can
 * be added to but not swapped out.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>Sd_ClothesJson</c>.</summary>
public sealed class Sd_Clothes : IWorkbook
{
    public Sheet<Sd_SpineRow> sd_spine { get; } = [];
    public Sheet<Sd_InfoRow> sd_info { get; } = [];
    public Sheet<Sd_EmoRow> sd_emo { get; } = [];
    public Sheet<Sd_FilterRow> sd_filter { get; } = [];
    public Sheet<Sd_SuitRow> sd_suit { get; } = [];
}
