using System.Globalization;

namespace Tessavolant.Tables;

/// <summary>What a player may call herself and her café.</summary>
public static class NameRules
{
    public const int MaxDisplayLength = 16;

    /// <summary>The first thing that is wrong with a name, in the order in which faults are reported.</summary>
    public static NameFault Check(MasterTable tables, string? name) =>
        name switch
        {
            null or "" => NameFault.Empty,
            _ when DisplayLength(name) > MaxDisplayLength => NameFault.TooLong,
            _ when HasSensitiveWord(tables, name) => NameFault.Sensitive,
            _ when !name.All(IsAllowed) => NameFault.Illegal,
            _ => NameFault.None,
        };

    /// <summary>Chinese, Japanese and Korean characters are twice as wide as the rest.</summary>
    public static int DisplayLength(string text) =>
        text.Sum(unit => char.GetUnicodeCategory(unit) == UnicodeCategory.OtherLetter ? 2 : 1);

    public static bool HasSensitiveWord(MasterTable tables, string text) =>
        tables.sensitive.sensitive.Values.Any(row => row.key != "" && text.Contains(row.key, StringComparison.Ordinal));

    /// <summary>ASCII letters and digits, and the unified Han ideographs.</summary>
    public static bool IsAllowed(char unit) => char.IsAsciiLetterOrDigit(unit) || unit is >= '\u4E00' and <= '\u9FFF';
}

public enum NameFault
{
    None,
    Empty,
    TooLong,
    Sensitive,
    Illegal,
}
