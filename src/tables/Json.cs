using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessavolant.Tables;

/// <summary>
/// JSON as tables and saved records use it. Members match public fields and properties by name; unknown ones are
/// ignored and missing ones keep their defaults. Collections made by a constructor are filled, not replaced.
/// Enumerations are numbers, except as map keys, where they are names.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            // Keeps Chinese readable. Nothing written here is put into a web page.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Options);

    /// <exception cref="JsonException">The text is malformed, of another shape, or just "null".</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException($"Expected {type.Name}, not null.");

    /// <exception cref="InvalidDataException">The file is missing or malformed; the message names it.</exception>
    public static T ReadFile<T>(string path) => (T)ReadFile(path, typeof(T));

    /// <inheritdoc cref="ReadFile{T}"/>
    public static object ReadFile(string path, Type type)
    {
        try
        {
            return Read(File.ReadAllText(path), type);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
