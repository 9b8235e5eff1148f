using System.Text.Json;

namespace Tessavolant.Pack;

/// <summary>A row of a sheet or a story table, with the line it was written on.</summary>
public sealed record SheetRow(SourceLine At, JsonElement Fields)
{
    /// <summary>A column's value as text; empty when the row leaves it out.</summary>
    public string this[string column] => Values(column).FirstOrDefault() ?? "";

    /// <summary>A column's value as a number; 0 when it is left out or is no number.</summary>
    public int Number(string column) => int.TryParse(this[column], out var number) ? number : 0;

    /// <summary>The entries of a list column, or the one value of any other, as text.</summary>
    public IReadOnlyList<string> Values(string column)
    {
        if (Fields.ValueKind != JsonValueKind.Object || !Fields.TryGetProperty(column, out var field))
            return [];
        return field.ValueKind switch
        {
            JsonValueKind.Null => [],
            JsonValueKind.Array => [.. field.EnumerateArray().Select(entry => entry.ToString())],
            _ => [field.ToString()],
        };
    }
}
