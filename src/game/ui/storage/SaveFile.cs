using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessavolant.UI;

/// <summary>The enciphered map on disk. It holds a guest's only password, so it is never lost or left readable.</summary>
internal sealed class SaveFile(string path)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Reads the map. A missing, plain or damaged file is replaced by a sound, enciphered one: by the backup of the last
    /// good write when that can be read, and otherwise by an empty map.
    /// </summary>
    public Dictionary<string, string?> Read()
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Catch: {nameof(FileNotFoundException)} {path}");
            return Replace(Restored() ?? []);
        }

        RestrictToOwner(path);
        var text = File.ReadAllText(path);
        if (TryParse(Decipher(text), out var map))
            return map;
        if (TryParse(text, out map))
            return Replace(map);

        SetAside();
        return Replace(Restored() ?? []);
    }

    /// <summary>Reads the map without touching the file. A missing or damaged one counts as the backup, or as empty.</summary>
    public Dictionary<string, string?> Peek()
    {
        var text = File.Exists(path) ? File.ReadAllText(path) : "";
        return TryParse(Decipher(text), out var map) || TryParse(text, out map) ? map : ReadBackup() ?? [];
    }

    /// <summary>
    /// Writes beside the file and then renames, so that an interruption leaves the old file whole. The backup of the
    /// last good write is renewed the same way once the file is in place.
    /// </summary>
    public void Write(Dictionary<string, string?> map) => Write(Text(map));

    /// <summary>Writes a map that <see cref="Text"/> gave, on any thread.</summary>
    public void Write(string text)
    {
        var bytes = Encoding.ASCII.GetBytes(Cryptor.Encrypt(text));
        WriteWhole(path, bytes);
        WriteWhole(BackupPath, bytes);
    }

    /// <summary>The map as it is written, before it is enciphered.</summary>
    public static string Text(Dictionary<string, string?> map) => JsonSerializer.Serialize(map, Format);

    private Dictionary<string, string?> Replace(Dictionary<string, string?> map)
    {
        Write(map);
        return map;
    }

    private string BackupPath => path + ".backup";

    private static void WriteWhole(string target, byte[] bytes)
    {
        var temporary = target + ".tmp";
        File.Delete(temporary);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, target, overwrite: true);
    }

    private Dictionary<string, string?>? ReadBackup() =>
        File.Exists(BackupPath) && TryParse(Decipher(File.ReadAllText(BackupPath)), out var map) ? map : null;

    private Dictionary<string, string?>? Restored()
    {
        var map = ReadBackup();
        if (map is not null)
            Log.Warning($"The save file is brought back from {BackupPath}, the copy of its last good write.");
        return map;
    }

    // The file may only have met the wrong key, so every copy is kept for the player to bring back.
    private void SetAside()
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        File.Move(path, copy);
        Log.Warning($"The save file could not be read and was set aside as {copy}.");
    }

    private static void RestrictToOwner(string file)
    {
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(file) != OwnerOnly)
            File.SetUnixFileMode(file, OwnerOnly);
    }

    private static string Decipher(string text)
    {
        try
        {
            return Cryptor.Decrypt(text);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private static bool TryParse(string json, [NotNullWhen(true)] out Dictionary<string, string?>? map)
    {
        try
        {
            map = JsonSerializer.Deserialize<Dictionary<string, string?>>(json);
        }
        catch (JsonException)
        {
            map = null;
        }
        return map is not null;
    }
}
