using System.Text.RegularExpressions;

namespace Tessavolant.Editor;

/// <summary>How long the editor's bubbles type.</summary>
public static partial class EditorTyping
{
    public static float Seconds(string text) => TypingWindow.charDuration * CharacterCount(text);

    /// <summary>The text's length or, when it has tags, the number of different characters that occur in none of them.</summary>
    public static int CharacterCount(string text)
    {
        var tags = Tag().Matches(text);
        return tags.Count == 0 || text.Count('<') != text.Count('>')
            ? text.Length
            : text.Except(tags.SelectMany(tag => tag.Value)).Count();
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
