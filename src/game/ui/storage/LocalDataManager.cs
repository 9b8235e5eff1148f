using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tessavolant.UI;

/// <summary>
/// The stored settings: a map from key to JSON text, written to the save file after every change. The file is written
/// off the main thread, since each write waits for the disk twice and a busy disk held a frame for twenty
/// milliseconds; the writes keep their order, and a map that comes while one is under way replaces any that waits.
/// </summary>
public static class LocalDataManager
{
    public const string FileName = "PlayerLocalData";

    private static Dictionary<string, string?>? localData;

    /// <summary>Whether the file holds what the map does, so that setting a value that it already has writes nothing.</summary>
    private static volatile bool isSaved;

    private static readonly Lock writing = new();
    private static Task written = Task.CompletedTask;

    // The text of the map that the next write takes; null while none waits.
    private static string? waiting;

    /// <summary>Changes last only until the program ends, and the file is neither made nor repaired.</summary>
    public static bool IsReadOnly { get; set; }

    private static SaveFile File => new(Path.Combine(App.Host.DataFolder, FileName));

    private static Dictionary<string, string?> Data => localData ??= Read();

    /// <summary>Reads the file afresh, once what was saved before is in it. The other operations read it on first use.</summary>
    public static void Load()
    {
        Flush();
        (localData, isSaved) = (Read(), false);
    }

    public static void Save()
    {
        isSaved = false;
        if (IsReadOnly)
            return;
        var text = SaveFile.Text(Data);
        lock (writing)
        {
            var isQueued = waiting is not null;
            waiting = text;
            if (!isQueued)
                written = written.ContinueWith(_ => WriteWaiting(File, App.Busy()), TaskScheduler.Default);
        }
        isSaved = true;
    }

    /// <summary>Waits until the file holds every change made so far, as before the program ends.</summary>
    public static void Flush()
    {
        Task last;
        lock (writing)
            last = written;
        last.Wait();
    }

    private static void WriteWaiting(SaveFile file, IDisposable busy)
    {
        using (busy)
        {
            string? text;
            lock (writing)
                (text, waiting) = (waiting, null);
            if (text is null)
                return;
            try
            {
                file.Write(text);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The file keeps what it held; the next change writes the whole map again.
                isSaved = false;
                Log.Error($"The settings could not be saved: {error.Message}");
            }
        }
    }

    /// <summary>Stores a value. The file is written only when the value differs from the stored one.</summary>
    public static void SetData(string key, object? data)
    {
        var text = Json.Write(data);
        if (isSaved && Data.TryGetValue(key, out var stored) && stored == text)
            return;
        Data[key] = text;
        Save();
    }

    /// <summary>The stored value, or the type's default when the key is absent or its text is unreadable.</summary>
    public static T? GetData<T>(string key) => GetData<T>(key, out var value) ? value : default;

    /// <summary>Whether the key holds a value of this type.</summary>
    public static bool GetData<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!Data.TryGetValue(key, out var text) || string.IsNullOrEmpty(text))
            return false;

        try
        {
            value = JsonSerializer.Deserialize<T>(text, Json.Options);
        }
        catch (JsonException)
        {
            // The parser's own message may quote the text, and the text may be the login record.
            Log.Warning($"The stored setting \"{key}\" is unreadable and counts as absent.");
            return false;
        }

        if (value is null)
            Log.Error("GetData 返回的資料型別與指定的型別不相符!");
        return value is not null;
    }

    /// <summary>Forgets everything, language and volumes included.</summary>
    public static void Reset()
    {
        localData = [];
        Save();
    }

    public static void Reset(string key)
    {
        Data.Remove(key);
        Save();
    }

    private static Dictionary<string, string?> Read() => IsReadOnly ? File.Peek() : File.Read();
}
