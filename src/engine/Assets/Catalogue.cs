using System.Text.Json;

namespace Tessavolant.Engine;

/// <summary>A picture's measurements. The border is left, bottom, right, top.</summary>
sealed record SpriteEntry(
    int Width,
    int Height,
    float[]? Pivot = null,
    float[]? Border = null,
    float PixelsPerUnit = 100
);

/// <summary>One file of a catalogue. The hash is SHA-256 in lower-case hexadecimal.</summary>
sealed record CatalogueEntry(long Size, string Hash, SpriteEntry? Sprite = null)
{
    const int HashLength = 64;

    public bool IsSound => Size >= 0 && Hash.Length == HashLength && Hash.All(char.IsAsciiHexDigitLower);
}

/// <summary>The list of a build's or a patch server's files by key. Nothing is loaded that no catalogue lists.</summary>
sealed record Catalogue(Dictionary<string, CatalogueEntry> Entries)
{
    public const string FileName = "catalogue.json";

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Catalogue Empty => new([]);

    /// <exception cref="JsonException">It is no catalogue, or a key would lead out of the content folder.</exception>
    public static Catalogue Parse(ReadOnlySpan<byte> json)
    {
        var catalogue = JsonSerializer.Deserialize<Catalogue>(json, Json) ?? throw new JsonException("No catalogue.");
        foreach (var (key, entry) in catalogue.Entries)
            if (!IsSafe(key) || entry is not { IsSound: true })
                throw new JsonException($"The catalogue's entry \"{key}\" is not valid.");
        return catalogue;
    }

    /// <summary>The catalogue of a folder; an empty one when it has none that can be read.</summary>
    public static Catalogue In(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : Empty;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{path} cannot be read: {error.Message}");
            return Empty;
        }
    }

    static bool IsSafe(string key) =>
        !key.AsSpan().ContainsAny('\\', ':', '\0') && key.Split('/').All(segment => segment is not ("" or "." or ".."));
}
