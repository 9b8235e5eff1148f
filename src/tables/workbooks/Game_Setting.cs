/*
 * Wraps a single sheet of settings rows, empty on construction and without a setter.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>Game_SettingJson</c>.</summary>
public sealed class Game_Setting : IWorkbook
{
    public Sheet<Game_SettingRow> game_setting { get; } = [];
}
