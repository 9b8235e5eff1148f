/*
 * Builds a small MasterTable in memory that the rule tests can calculate with. Fill first gives
 * the tables an empty workbook of each type, then the Add methods write rows into them, so that
 * order must stay. Rows refer to one another by the constants below, and the numbers are tied to
 * expectations in the tests.
 */
namespace Tessavolant.Tests;

/// <summary>A handful of rows, small enough to work every expected value out by hand.</summary>
internal static class SampleTables
{
    public const int Cookie = 50;
    public const int Carpet = 61;
    public const int Table = 62;
    public const int Lamp = 63;
    public const int Clock = 64;
    public const int Latte = 70;
    public const int RareCard = 80;

    public static MasterTable Create() => Fill(new MasterTable());

    /// <summary>
    /// Replaces the workbooks of the tables it is given, so rows that were there before are lost,
    /// and returns the same instance.
    /// </summary>
    public static MasterTable Fill(MasterTable tables)
    {
        foreach (var type in MasterTable.WorkbookTypes)
            tables.Set((IWorkbook)Activator.CreateInstance(type)!);

        AddItems(tables);
        AddGrowth(tables);
        AddFurniture(tables.decorate);
        // Lower case matters: the name check tells "bad" from "Bad".
        tables.sensitive.sensitive["bad"] = new() { key = "bad" };
        return tables;
    }

    private static void AddItems(MasterTable tables)
    {
        // Cookie alone has a low limit, so that owning too many takes only eleven.
        Add(Cookie, ItemType.Item, maxown: 10);
        // Carpet is the one piece of furniture with an item row; Table, Lamp and Clock exist only
        // in the decorate workbook.
        Add(Carpet, ItemType.Decorate);
        Add(Latte, ItemType.Recipe);
        Add(RareCard, ItemType.Card);
        Add((int)CoinID.FreeDiamond, ItemType.Coin);
        Add((int)CoinID.PaidDiamond, ItemType.Coin);
        Add((int)LevelID.Dizoro, ItemType.Exp);

        void Add(int id, ItemType type, int maxown = 999) =>
            tables.item.item[id] = new()
            {
                id = id,
                itemtype = (int)type,
                rank = 3,
                maxown = maxown,
                itemname = $"item_{id}",
            };
    }

    private static void AddGrowth(MasterTable tables)
    {
        // The level cap by number of boosts, from none to three. The last one, 70, is also where
        // the loop below stops, so each level that a cap allows has a row.
        Set(GameSettingTableKey.CardBoostLevel, 40, 50, 60, 70);
        Set(GameSettingTableKey.CardCanShardTims, 5);
        Set(GameSettingTableKey.CardBoostRecipeMakeCountAdd, 5);
        tables.character.card[RareCard] = new()
        {
            id = RareCard,
            character = 101,
            rank = 3,
            recipe = Latte,
            level = [10, 20, 30, 40, 50],
        };
        for (var level = 1; level <= 70; level++)
        {
            // The total needed to reach a level, not the step from the one before: level 1 needs 0
            // and level 45 needs 4,400.
            var exp = (level - 1) * 100;
            // The position in cardexp is the card's rank, so only rank 3 has a real curve here.
            tables.character.card_level[level] = new() { cardlevel = level, cardexp = [0, 0, 0, exp] };
            tables.character.intimacy[level] = new() { npclevel = level, exp = exp };
            tables.level.level[level] = new() { playerlevel = level, exp = exp };
        }

        void Set(string key, params int[] values) =>
            tables.game_setting.game_setting[key] = new() { key = key, value = [.. values] };
    }

    private static void AddFurniture(Workbooks.Decorate decorate)
    {
        decorate.building_setting[1] = new()
        {
            dinertier = 1,
            left = 6,
            right = 4,
            capacity = 6,
        };
        decorate.building_floor[Carpet] = new()
        {
            id = Carpet,
            layer = 1,
            stack = true,
            length = 1,
            width = 1,
            stylish = 1,
        };
        // At 3 by 1, two tables cover 6 cells, as many as the capacity above, and a third goes
        // beyond it.
        decorate.building_floor[Table] = new()
        {
            id = Table,
            layer = 2,
            length = 3,
            width = 1,
            stylish = 30,
            themeid = 3,
        };
        decorate.building_floor[Lamp] = new()
        {
            id = Lamp,
            layer = 3,
            length = 1,
            width = 1,
            stylish = 5,
            themeid = 3,
        };
        decorate.building_wall[Clock] = new()
        {
            id = Clock,
            layer = 2,
            length = 2,
            width = 1,
            stylish = 7,
            themeid = 3,
        };
        // Bundles and theme are worth round hundreds and the pieces far less, so a total shows
        // which parts were counted: 1342 is 42 + 100 + 200 + 1000.
        decorate.bundle[1] = new()
        {
            bundleid = 1,
            stylish = 100,
            decorateid = [Table, Lamp],
        };
        // A bundle of one piece, complete as soon as Clock is placed.
        decorate.bundle[2] = new()
        {
            bundleid = 2,
            stylish = 200,
            decorateid = [Clock],
        };
        decorate.theme[3] = new()
        {
            themeid = 3,
            stylish = 1000,
            bundleid = [1, 2],
        };
    }
}
