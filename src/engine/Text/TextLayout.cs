namespace Tessavolant.Engine;

/// <summary>A character with its glyph, at the size it has before any shrinking.</summary>
internal readonly record struct ShapedCharacter(int Character, CharacterStyle Style, FaceGlyph FaceGlyph, float Size)
{
    public float Advance => FaceGlyph.Advance * Size;

    public static ShapedCharacter From(StyledCharacter styled, float fontSize, bool bold) =>
        new(
            styled.Character,
            styled.Style,
            Fonts.Find(styled.Character, bold || styled.Style.Bold),
            styled.Style.Size ?? fontSize
        );
}

/// <summary>The characters from Start up to End. Top is measured downwards from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
{
    /// <summary>The height of a line as a multiple of its font size.</summary>
    public const float HeightFactor = 1.2f;

    // Puts the middle of a Han character, and very nearly of a capital, on the middle of the line.
    const float BaselineFactor = 0.98f;

    public float Bottom => Top + Size * HeightFactor;
    public float Baseline => Top + Size * BaselineFactor;
}

/// <summary>Shaped characters broken into lines of a given width.</summary>
internal sealed class TextLayout
{
    /// <summary>Slack for rounding, so that text always fits the size it asked for.</summary>
    public const float Tolerance = 0.6f;

    readonly ShapedCharacter[] characters;

    public TextLayout(ShapedCharacter[] characters, float maxWidth, float fontSize, float lineSpacing)
    {
        this.characters = characters;
        float top = 0;
        int start = 0;
        do
        {
            int end = FindLineEnd(start, maxWidth + Tolerance);
            var line = MeasureLine(start, end, top, fontSize);
            Lines.Add(line);
            Width = Math.Max(Width, line.Width);
            top += line.Size * TextLine.HeightFactor * lineSpacing;
            start = end;
        } while (start < characters.Length);

        if (characters is [.., { Character: '\n' }])
            Lines.Add(new TextLine(start, start, 0, top, fontSize));
    }

    public List<TextLine> Lines { get; } = [];
    public float Width { get; }
    public float Height => Lines[^1].Bottom;

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    int FindLineEnd(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int index = start; index < characters.Length; index++)
        {
            int character = characters[index].Character;
            if (character == '\n')
                return index + 1;
            if (index > start && LineBreaking.CanBreakBetween(characters[index - 1].Character, character))
                lastBreak = index;

            width += characters[index].Advance;
            if (width <= maxWidth || index == start || LineBreaking.IsSpace(character))
                continue;
            if (lastBreak > start)
                return lastBreak;
            SplitsWord = true;
            return index;
        }
        return characters.Length;
    }

    TextLine MeasureLine(int start, int end, float top, float fontSize)
    {
        float pen = 0;
        float width = 0;
        float size = 0;
        foreach (var shaped in characters.AsSpan(start..end))
        {
            pen += shaped.Advance;
            size = Math.Max(size, shaped.Size);
            if (shaped.Advance > 0 && !LineBreaking.IsSpace(shaped.Character))
                width = pen;
        }
        return new TextLine(start, end, width, top, size > 0 ? size : fontSize);
    }
}
