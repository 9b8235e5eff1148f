/*
 * Collects translated texts from tab-separated files, answers lookups by table and key, and writes
 * one JSON file per table and language. Read loads the shared texts; Stories.Read then adds those
 * of the scripts through AddFile, so AddTo must come after both. Add is the one way in and refuses
 * incomplete rows, which lets the rest rely on a text for each language.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessavolant.Pack;

/// <summary>One text in every language, in the order of <see cref="TextTables.Languages"/>.</summary>
public sealed record TextRow(SourceLine At, string[] Translations);

/// <summary>The texts of <c>content/text/&lt;table&gt;/&lt;area&gt;.tsv</c>, by table and key.</summary>
public sealed partial class TextTables(Package package)
{
    /// <summary>
    /// The order is that of the cells after the key in a file, and the first language is the one
    /// whose placeholders the others must match.
    /// </summary>
    public static readonly string[] Languages = ["Zh_TW", "Zh_CN", "En_US", "JP", "KO"];

    /// <summary>
    /// A table is created only when a sound row is about to go in, so none is ever empty; AddTo
    /// relies on that when it takes the first row.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, TextRow>> tables = [];

    public static TextTables Read(Package package)
    {
        var texts = new TextTables(package);
        // The first part of the path names the table, so "ui_table/shop.tsv" and
        // "ui_table/cafe.tsv" fill the same one. Sources.Texts asks in lower case, so folder names
        // must be lower case.
        foreach (var file in package.SourceFiles("text", "*.tsv"))
            texts.AddFile(Path.GetFileNameWithoutExtension(package.PathIn("text", file).Split('/')[0]), file);
        return texts;
    }

    public void AddFile(string table, string file)
    {
        // Skipped lines still count in the index, which keeps reported line numbers right.
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            var cells = line.Replace("\\n", "\n").Split('\t');
            Add(table, cells[0], new TextRow(new SourceLine(file, index + 1), cells[1..]));
        }
    }

    /// <summary>Adds a text, unless it is incomplete or its key is taken; either is reported.</summary>
    public void Add(string table, string key, TextRow row)
    {
        if (FaultOf(row) is { } fault)
        {
            package.Report(row.At, $"\"{key}\" {fault}.");
            return;
        }
        if (!tables.TryGetValue(table, out var rows))
            tables[table] = rows = [];
        if (!rows.TryAdd(key, row))
            package.Report(row.At, $"Duplicate key \"{key}\", first at {rows[key].At}.");
    }

    public bool Has(string table, string key) => tables.TryGetValue(table, out var rows) && rows.ContainsKey(key);

    /// <summary>Finds "table/key", or a bare key in whichever table has it.</summary>
    public TextRow? Find(string name) =>
        name.Split('/') is [var table, var key]
            ? tables.GetValueOrDefault(table)?.GetValueOrDefault(key)
            : tables.Values.Select(rows => rows.GetValueOrDefault(name)).FirstOrDefault(row => row is not null);

    public void AddTo(Package output)
    {
        foreach (var (table, rows) in tables)
        foreach (var (column, language) in Languages.Index())
        {
            // Table "ui_table" in Zh_TW becomes "ZH_TW_Ui_Table".
            var name = $"{language.ToUpperInvariant()}_{CultureInfo.InvariantCulture.TextInfo.ToTitleCase(table)}";
            var texts = rows.ToDictionary(row => row.Key, row => row.Value.Translations[column]);
            output.AddJson($"Jsons/Localization/{name}Json.json", rows.Values.First().At, texts);
        }
    }

    static string? FaultOf(TextRow row)
    {
        if (row.Translations.Length > Languages.Length)
            return $"has more than {Languages.Length} translations";
        // Emptiness is tested before placeholders, so both texts exist when they are compared.
        foreach (var (column, language) in Languages.Index())
        {
            if (string.IsNullOrEmpty(row.Translations.ElementAtOrDefault(column)))
                return $"has no {language} translation";
            if (!PlaceholdersOf(row.Translations[column]).SetEquals(PlaceholdersOf(row.Translations[0])))
                return $"has other placeholders in {language} than in {Languages[0]}";
        }
        return null;
    }

    /// <summary>
    /// Only the set of numbers counts: "{0:N0} of {1}" matches "{1}: {0}".
    /// </summary>
    static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
