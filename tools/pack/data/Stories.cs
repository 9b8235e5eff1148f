using System.Text.Json;

namespace Tessavolant.Pack;

/// <summary>
/// The tables of <c>content/stories/</c>: the catalogue, the chapter lists and the scripts. Each is one list of rows
/// in <c>&lt;Name&gt;.json</c>, and a script's texts lie beside it in <c>&lt;Name&gt;.tsv</c>.
/// </summary>
public sealed class Stories
{
    const string Folder = "stories";

    readonly Dictionary<string, List<SheetRow>> tables = [];

    /// <summary>Adds the tables to the package as they stand, and the scripts' texts to the text tables.</summary>
    public static Stories Read(Package package, TextTables texts)
    {
        foreach (var file in package.SourceFiles(Folder, "*.tsv"))
            texts.AddFile(Path.GetFileNameWithoutExtension(file).ToLowerInvariant(), file);

        var stories = new Stories();
        foreach (var file in package.SourceFiles(Folder, "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            package.Copy($"Jsons/{name}Json.json", file);
            try
            {
                stories.tables[name] = ReadRows(file);
            }
            catch (JsonException error)
            {
                package.Report(SourceLine.Of(file, error), error.Message);
            }
        }
        return stories;
    }

    public bool Has(string table) => tables.ContainsKey(table);

    /// <summary>A table's rows in file order; none when there is no such table.</summary>
    public IReadOnlyList<SheetRow> Table(string name) => tables.GetValueOrDefault(name) ?? [];

    static List<SheetRow> ReadRows(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var reader = new Utf8JsonReader(bytes, Workbooks.Lenient);
        // The catalogue wraps its list in an object.
        while (reader.TokenType != JsonTokenType.StartArray)
        {
            if (!reader.Read())
                throw new JsonException("A story table is a list of rows.");
        }

        var rows = new List<SheetRow>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var at = SourceLine.Of(file, bytes, reader.TokenStartIndex);
            rows.Add(new SheetRow(at, JsonElement.ParseValue(ref reader)));
        }
        return rows;
    }
}
