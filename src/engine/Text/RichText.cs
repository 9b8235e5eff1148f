/*
 * Turns marked-up text into a list of code points, each paired with the style in force where it
 * stands. Parse walks the text once and hands whatever lies between angle brackets to ApplyTag,
 * which updates the list of open tags or refuses. After an accepted tag the style is folded anew
 * from that list with Nest; a refused one stays in the text, bracket and all. Escape and Parse
 * must agree on the escaped bracket, since Parse drops the joiner that Escape puts in.
 */
using System.Globalization;
using System.Text;

namespace Tessavolant.Engine;

/// <summary>What the tags round a character ask for. An absent size or colour is the label's own.</summary>
internal readonly record struct CharacterStyle(bool Bold, bool Italic, float? Size, Color? Color);

internal readonly record struct StyledCharacter(int Character, CharacterStyle Style);

/// <summary>Reads the tags b, i, size and color. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    // An invisible word joiner after the bracket spoils the tag, and survives formatting and concatenation.
    const string EscapedBracket = "<\u2060";

    static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#ffffff",
        ["grey"] = "#808080",
        ["gray"] = "#808080",
        ["red"] = "#ff0000",
        ["orange"] = "#ffa500",
        ["yellow"] = "#ffff00",
        ["green"] = "#008000",
        ["cyan"] = "#00ffff",
        ["blue"] = "#0000ff",
        ["purple"] = "#800080",
        ["magenta"] = "#ff00ff",
        ["brown"] = "#a52a2a",
    };

    /// <summary>Makes text that a player typed show as it stands, whatever tags it holds.</summary>
    public static string Escape(string text) => text.Replace("<", EscapedBracket, StringComparison.Ordinal);

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) =>
        string.Concat(Parse(text).Select(styled => char.ConvertFromUtf32(styled.Character)));

    internal static List<StyledCharacter> Parse(string text, bool readTags = true)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var open = new List<(string Name, CharacterStyle Style)>();
        var style = default(CharacterStyle);
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            // The search takes the nearest closing bracket, so in "<<b>" the first bracket fails
            // as a tag and is kept, and the second is then read as one.
            int tagEnd = readTags && rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (tagEnd > 0 && ApplyTag(rest[1..tagEnd].ToString(), open))
            {
                style = open.Aggregate(default(CharacterStyle), (outer, tag) => Nest(outer, tag.Style));
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out int length);
            characters.Add(new StyledCharacter(rune.Value, style));
            rest = rest[(readTags && rest.StartsWith(EscapedBracket) ? EscapedBracket.Length : length)..];
        }
        return characters;
    }

    /// <summary>
    /// Bold and italic add up, while the inner size or colour wins: size 20 inside size 40 gives
    /// 20, and 40 again once closed.
    /// </summary>
    static CharacterStyle Nest(CharacterStyle outer, CharacterStyle inner) =>
        new(
            outer.Bold || inner.Bold,
            outer.Italic || inner.Italic,
            inner.Size ?? outer.Size,
            inner.Color ?? outer.Color
        );

    static bool ApplyTag(string tag, List<(string Name, CharacterStyle Style)> open)
    {
        if (tag is "/b" or "/i" or "/size" or "/color")
        {
            // Tags may close out of order: "<b><i></b>" removes the bold and leaves the italic
            // open.
            int index = open.FindLastIndex(opened => opened.Name == tag[1..]);
            if (index >= 0)
                open.RemoveAt(index);
            return index >= 0;
        }

        // The name must match exactly, in lower case; "b=1" splits in two parts and matches no
        // case.
        string[] parts = tag.Split('=', 2);
        CharacterStyle? style = parts switch
        {
            ["b"] => new CharacterStyle { Bold = true },
            ["i"] => new CharacterStyle { Italic = true },
            ["size", var value] when ReadSize(Unquote(value)) is { } size => new CharacterStyle { Size = size },
            ["color", var value] when ReadColor(Unquote(value)) is { } color => new CharacterStyle { Color = color },
            _ => null,
        };
        if (style is { } known)
            open.Add((parts[0], known));
        return style is not null;
    }

    static string Unquote(string value) => value.Trim('"', '\'', ' ');

    /// <summary>
    /// Signs, exponents and thousands separators fail to parse, so "+5" and "1e2" leave the tag as
    /// text, as do 0 and 1001.
    /// </summary>
    static float? ReadSize(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size)
        && size is > 0 and <= 1000
            ? size
            : null;

    static Color? ReadColor(string value)
    {
        // An unknown name comes back unchanged and then fails for want of a leading '#'.
        string hex = NamedColors.GetValueOrDefault(value, value);
        return hex.StartsWith('#') && Color.TryParseHex(hex, out var color) ? color : null;
    }
}
