using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessavolant.Data;

/// <summary>
/// Looks texts up in the current language. A text that is missing, or whose table is not loaded, shows as its key and
/// is logged as an error, once; ask <see cref="Has"/> first where a text is optional.
/// </summary>
public static partial class LocalizationHelper
{
    private const string StoryTableName = "dialogue_table";
    private const string EditorCafeName = "Dizoro";

    private static readonly Regex NameTokens = new(string.Join('|', GameConst.REPLACE_NAME_KEYS.Select(Regex.Escape)));

    /// <param name="table">One of the names in <see cref="LocalizationTable"/>.</param>
    public static bool Has(string table, string key) => DataCenter.localization.Find(table)?.ContainsKey(key) == true;

    public static string ReplaceName(string token) =>
        token switch
        {
            GameConst.PLAYER_NAME_TOKEN => DataCenter.playerData.nickName,
            GameConst.CAFE_NAME_TOKEN => DataCenter.playerData.cafeName,
            _ => "",
        };

    /// <summary>The names that the story editor shows, where nobody is signed in.</summary>
    public static string EditReplaceName(string token) =>
        token switch
        {
            GameConst.PLAYER_NAME_TOKEN => GameConst.PLAYER,
            GameConst.CAFE_NAME_TOKEN => EditorCafeName,
            _ => "",
        };

    private static string Get(string table, string key, object?[] formats, Func<string, string>? nameOf = null) =>
        Resolve(DataCenter.localization.Find(table), table, key, formats, nameOf);

    private static string Resolve(
        Dictionary<string, string>? texts,
        string table,
        string key,
        object?[] formats,
        Func<string, string>? nameOf = null
    )
    {
        // Rows leave a text out by leaving its key empty.
        if (string.IsNullOrEmpty(key))
            return "";
        if (texts?.GetValueOrDefault(key) is not { } text)
            return Report(table, key, texts == null ? "its table is not loaded" : "there is no such key");
        if (text == key)
            return key;

        var isFormat = formats.Length > 0;
        if (nameOf != null)
            text = NameTokens.Replace(text, token => AsLiteral(nameOf(token.Value), isFormat));
        try
        {
            return isFormat ? string.Format(CultureInfo.InvariantCulture, text, formats) : text;
        }
        catch (FormatException)
        {
            return Report(table, key, $"it does not fit {formats.Length} arguments");
        }
    }

    /// <summary>Keeps a name that the player typed from being read as markup or as a placeholder.</summary>
    private static string AsLiteral(string name, bool inFormat) =>
        RichText.Escape(inFormat ? name.Replace("{", "{{").Replace("}", "}}") : name);

    private static string Report(string table, string key, string reason)
    {
        Log.Missing("text", $"{key} of {table} ({reason})");
        return key;
    }
}
