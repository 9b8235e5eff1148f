using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tessavolant.UI;

/// <summary>The stored settings: a map from key to JSON text, written to the save file after every change.</summary>
public static class LocalDataManager
{
    public const string FileName = "PlayerLocalData";

    private static Dictionary<string, string?>? localData;

    /// <summary>Changes last only until the program ends, and the file is neither made nor repaired.</summary>
    public static bool IsReadOnly { get; set; }

    private static SaveFile File => new(Path.Combine(App.Host.DataFolder, FileName));

    private static Dictionary<string, string?> Data => localData ??= Read();

    /// <summary>Reads the file afresh. The other operations do so by themselves on first use.</summary>
    public static void Load() => localData = Read();

    public static void Save()
    {
        if (!IsReadOnly)
            File.Write(Data);
    }

    public static void SetData(string key, object? data)
    {
        Data[key] = Json.Write(data);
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
