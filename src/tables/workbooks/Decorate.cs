/*
 * Gathers building settings, floors and walls with the decoration filters, types, themes and
 * bundles, one row type to a sheet; the sheets exist from construction, so a reader finds an empty
 * one, not null.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>DecorateJson</c>.</summary>
public sealed class Decorate : IWorkbook
{
    public Sheet<Building_SettingRow> building_setting { get; } = [];
    public Sheet<Building_FloorRow> building_floor { get; } = [];
    public Sheet<Building_WallRow> building_wall { get; } = [];
    public Sheet<Decorate_FilterRow> decorate_filter { get; } = [];
    public Sheet<Decorate_TypeRow> decorate_type { get; } = [];
    public Sheet<ThemeRow> theme { get; } = [];
    public Sheet<BundleRow> bundle { get; } = [];
}
