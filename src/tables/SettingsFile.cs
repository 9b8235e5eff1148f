/*
 * Turns the settings file into a Settings record that has passed the checks here. Read parses the
 * text and hands the record to FaultOf, which returns the first broken rule as text, or null. Read
 * throws that text inside its own try, so a broken rule leaves by the same catch as malformed
 * JSON.
 */
using System.Text;
using System.Text.Json;

namespace Tessavolant.Tables;

/// <summary>Reads <see cref="Settings"/>, refusing at the start what would otherwise fail in the middle of play.</summary>
public static class SettingsFile
{
    const int WireCipherBytes = 8;
    const int SaveCipherBytes = 16;

    /// <summary>
    /// A null for a non-nullable member, or a server entry without its port, fails while parsing,
    /// so FaultOf needs no null checks.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="InvalidDataException">The file cannot be used; the message says why in one line.</exception>
    public static Settings Read(string path)
    {
        try
        {
            // A file holding just "null" becomes default settings, which FaultOf then checks like
            // any others.
            var settings = JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? new();
            return FaultOf(settings) is { } fault ? throw new JsonException(fault) : settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The settings file {path} cannot be used: {error.Message}", error);
        }
    }

    static string? FaultOf(Settings settings)
    {
        if (!HaveLength(WireCipherBytes, settings.EncryptKey, settings.EncryptIV))
            return $"encryptKey and encryptIV must be {WireCipherBytes} bytes each.";
        if (!HaveLength(SaveCipherBytes, settings.SaveKey, settings.SaveIV))
            return $"saveKey and saveIV must be {SaveCipherBytes} bytes each.";
        if (settings.RequestTimeoutSeconds <= 0)
            return "requestTimeoutSeconds must be above 0.";
        if (settings.FrameTimeoutSeconds <= 0)
            return "frameTimeoutSeconds must be above 0.";
        // Counts the indexes valid in both lists, but at least 1. With 3 game and 2 status
        // servers, 0 and 1 pass; with an empty list only 0 does, for the local server.
        var servers = Math.Max(1, Math.Min(settings.GameServers.Count, settings.StatusServers.Count));
        return settings.ServerIndex < 0 || settings.ServerIndex >= servers ? "serverIndex names no server." : null;
    }

    /// <summary>
    /// Counts UTF-8 bytes, not characters: "é" counts as two.
    /// </summary>
    static bool HaveLength(int bytes, params string[] texts) =>
        texts.All(text => Encoding.UTF8.GetByteCount(text) == bytes);
}
