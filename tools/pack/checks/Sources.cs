namespace Tessavolant.Pack;

/// <summary>Everything that was read, as rows to check and as targets for them to refer to.</summary>
public sealed class Sources(Package package, TextTables texts, Workbooks workbooks, Stories stories)
{
    /// <summary>Lists, one to a line, the beginnings of picture and sound keys that may still be missing.</summary>
    const string AwaitedFile = "awaited.txt";

    readonly string[] awaited = ReadAwaited(Path.Combine(package.SourceFolder, AwaitedFile));

    public Stories Stories => stories;

    public Target Items => Sheet("Item", "item");
    public Target Rewards => Sheet("Reward", "reward");
    public Target Quests => Sheet("Quest", "quest");
    public Target Backgrounds => Files("Background/", ".jpg");
    public Target CardPictures => Files("Card/", ".jpg");

    public void Report(SourceLine at, string message) => package.Report(at, message);

    public IReadOnlyDictionary<string, SheetRow> RowsOf(string workbook, string sheet) =>
        workbooks.Sheet(workbook, sheet);

    public RowCheck Check(string workbook, string sheet) => Check(RowsOf(workbook, sheet).Values);

    public RowCheck Check(IEnumerable<SheetRow> rows) => new(package, rows);

    public Target Sheet(string workbook, string sheet) =>
        new($"the sheet {workbook}/{sheet}", RowsOf(workbook, sheet).ContainsKey);

    /// <summary>The values that one column takes in some rows.</summary>
    public static Target Column(string name, IEnumerable<SheetRow> rows, string column) =>
        new(name, rows.Select(row => row[column]).ToHashSet().Contains);

    public Target Texts(string table) => new($"the texts of {table}", key => texts.Has(table.ToLowerInvariant(), key));

    public Target Atlas(string atlas) => Files($"atlases/{atlas}/", ".png");

    /// <summary>The packed files of one folder, by their bare names.</summary>
    public Target Files(string folder, string extension) =>
        new(folder, name => IsPackedOrAwaited(folder + name + extension));

    bool IsPackedOrAwaited(string key) =>
        package.Has(key) || awaited.Any(start => key.StartsWith(start, StringComparison.Ordinal));

    static string[] ReadAwaited(string file) =>
        File.Exists(file) ? [.. File.ReadLines(file).Where(line => line.Length > 0 && !line.StartsWith('#'))] : [];
}
