namespace Tessavolant.Tables;

/// <summary>Turns experience into café and affection levels. Both sheets ascend from experience 0.</summary>
public static class LevelRules
{
    /// <summary>A lead's affection track, and the item that raises it, is his character id plus this.</summary>
    public const int AffectionIdBase = 800;

    public static int CafeLevel(MasterTable tables, int exp) =>
        (
            tables.level.level.Values.LastOrDefault(row => row.exp <= exp) ?? tables.level.level.Values.First()
        ).playerlevel;

    public static int MaxCafeLevel(MasterTable tables) => tables.level.level.Values.Last().playerlevel;

    public static int LoveLevel(MasterTable tables, int exp) =>
        tables.character.intimacy.Values.LastOrDefault(row => row.exp <= exp)?.npclevel ?? 0;

    public static int MaxLoveLevel(MasterTable tables) => tables.character.intimacy.Values.Last().npclevel;

    public static int LevelOf(MasterTable tables, LevelID track, int exp) =>
        track == LevelID.Dizoro ? CafeLevel(tables, exp) : LoveLevel(tables, exp);

    public static bool IsAffectionItem(int itemId) => itemId is > 900 and < 1000;
}
