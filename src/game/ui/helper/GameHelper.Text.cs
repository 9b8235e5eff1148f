using static System.FormattableString;

namespace GameFrameWork;

// What the player types, and sizes put into words.
public static partial class GameHelper
{
    private const double Kibibyte = 1024;
    private const long MegabyteThreshold = 1_000_000;

    /// <summary>The text without spaces and line breaks, cut to so many code points, and how many more would fit.</summary>
    public static (int Remaining, string Text) GetRemainingChar(string? text, int max)
    {
        var kept = (text ?? "")
            .EnumerateRunes()
            .Where(rune => rune.Value is not (' ' or '\n' or '\r'))
            .Take(max)
            .ToList();
        return (max - kept.Count, string.Concat(kept));
    }

    /// <inheritdoc cref="NameRules.DisplayLength"/>
    public static int GetStringDisplayLength(string text) => NameRules.DisplayLength(text);

    public static bool TryCheckHaveSensitiveWords(string text) => NameRules.HasSensitiveWord(DataCenter.tables, text);

    public static string GetFileSize(long bytes) =>
        bytes switch
        {
            < (long)Kibibyte => Invariant($"{bytes}B"),
            < MegabyteThreshold => Invariant($"{bytes / Kibibyte:f2}KB"),
            _ => Invariant($"{bytes / Kibibyte / Kibibyte:f2}MB"),
        };
}
