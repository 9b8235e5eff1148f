/*
 * Pairs up a command's words as option and value when constructed, refusing unknown names there,
 * while the typed readers convert a value only when asked for it, so a malformed number surfaces
 * at that read.
 */
namespace Tessavolant.Drive;

/// <summary>A command's options, each of which has a value.</summary>
sealed class Arguments
{
    readonly Dictionary<string, string> values = [];

    /// <exception cref="ArgumentException">An option is unknown or lacks its value.</exception>
    public Arguments(string[] words, params string[] known)
    {
        // An odd last word forms a chunk of one, fails the pattern and throws; a repeated option
        // keeps its last value.
        foreach (var pair in words.Chunk(2))
            values[pair[0]] =
                pair is [var name, var value] && known.Contains(name)
                    ? value
                    : throw new ArgumentException($"{pair[0]} is no option here, or lacks its value. See ./dev.");
    }

    public string? this[string name] => values.GetValueOrDefault(name);

    /// <summary>
    /// Zero passes, while -1 or 3000000000, which overflows an int, throws.
    /// </summary>
    public int Number(string name, int usual) =>
        this[name] is not { } text ? usual
        : int.TryParse(text, out var number) && number >= 0 ? number
        : throw new ArgumentException($"{name} must be a whole number.");

    /// <summary>
    /// The names are checked first because Enum.Parse would also accept a number such as "3".
    /// </summary>
    public Language? Language =>
        this["--language"] is not { } name ? null
        : Enum.GetNames<Language>().Contains(name) ? Enum.Parse<Language>(name)
        : throw new ArgumentException("--language must be one of Zh_TW, Zh_CN, En_US, JP, KO.");
}
