/*
 * Reads the sheets of the workbooks into rows by key, serves them to the checks, and writes each
 * workbook as one JSON file with its sheets inside. Read merges the files of a sheet through
 * ReadRows, which also notes the line of each row for later messages. Faulty files and duplicate
 * keys are reported and reading goes on.
 */
using System.Text.Json;

namespace Tessavolant.Pack;

/// <summary>The rows of <c>content/tables/&lt;Workbook&gt;/&lt;sheet&gt;[.&lt;area&gt;].json</c>, in file order.</summary>
public sealed class Workbooks
{
    internal static readonly JsonReaderOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    readonly Dictionary<(string Workbook, string Sheet), Dictionary<string, SheetRow>> sheets = [];

    public IEnumerable<(string Workbook, string Sheet)> SheetNames => sheets.Keys;

    public static Workbooks Read(Package package)
    {
        var workbooks = new Workbooks();
        // Without the extension a sheet's own file sorts before those of its areas.
        var files = package.SourceFiles("tables", "*.json");
        // As full names "item.event.json" would come before "item.json". The order decides which
        // of two equal keys is kept, since the first one read stays.
        foreach (var file in files.OrderBy(file => Path.ChangeExtension(file, null), StringComparer.Ordinal))
        {
            if (package.PathIn("tables", file).Split('/') is not [var workbook, var name])
            {
                package.Report(new SourceLine(file), "A sheet belongs in the folder of its workbook.");
                continue;
            }
            // "item.event.json" belongs to the sheet "item".
            var sheet = (workbook, name.Split('.')[0]);
            // Leaves rows from earlier files of the sheet in place, so areas add to them.
            workbooks.sheets.TryAdd(sheet, []);
            try
            {
                ReadRows(package, file, workbooks.sheets[sheet]);
            }
            catch (JsonException error)
            {
                package.Report(SourceLine.Of(file, error), error.Message);
            }
        }
        return workbooks;
    }

    /// <summary>A sheet's rows by key; none when there is no such sheet.</summary>
    public IReadOnlyDictionary<string, SheetRow> Sheet(string workbook, string sheet) =>
        sheets.GetValueOrDefault((workbook, sheet)) ?? [];

    public void AddTo(Package package)
    {
        foreach (var workbook in sheets.GroupBy(sheet => sheet.Key.Workbook))
        {
            var content = workbook.ToDictionary(
                sheet => sheet.Key.Sheet,
                sheet => sheet.Value.ToDictionary(row => row.Key, row => row.Value.Fields)
            );
            // The content comes from several files, so the folder stands as its source.
            var source = new SourceLine(Path.Combine(package.SourceFolder, "tables", workbook.Key));
            package.AddJson($"Jsons/{workbook.Key}Json.json", source, content);
        }
    }

    static void ReadRows(Package package, string file, Dictionary<string, SheetRow> rows)
    {
        var bytes = File.ReadAllBytes(file);
        var reader = new Utf8JsonReader(bytes, Lenient);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A sheet is an object from key to row.");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // Taken before the reader moves on, so a row's position is that of its key.
            var at = SourceLine.Of(file, bytes, reader.TokenStartIndex);
            var key = reader.GetString() ?? "";
            reader.Read();
            // The value is parsed before TryAdd decides, so the reader gets past a duplicate's
            // value too and the next Read finds the next key.
            if (!rows.TryAdd(key, new SheetRow(at, JsonElement.ParseValue(ref reader))))
                package.Report(at, $"Duplicate key \"{key}\", first at {rows[key].At}.");
        }
    }
}
