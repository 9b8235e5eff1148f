/*
 * Places the visible characters of a fitted text and packs them into blobs, one for each
 * combination of face, size and style. Place walks the lines and yields glyphs with their pen
 * positions, which Build groups and turns into runs. These are appended to the caller's list,
 * which is not cleared first.
 */
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Glyphs that are drawn in one call. Without a colour of their own they take the label's.</summary>
internal readonly record struct TextRun(SKTextBlob Blob, Color? Color);

/// <summary>Turns fitted text into blobs, with y pointing down from the top left of the label.</summary>
internal static class TextRuns
{
    const float ItalicSkew = -0.2f;

    public static void Build(List<TextRun> runs, FittedText text, int visibleCount, Func<TextLine, Vector2> lineOrigin)
    {
        // Filtering comes after placing, so a character without a face is not drawn but its
        // advance still moves those behind it.
        var placed = Place(text, visibleCount, lineOrigin).Where(glyph => glyph.Shaped.FaceGlyph.Face is not null);
        using var builder = new SKTextBlobBuilder();
        foreach (
            var run in placed.GroupBy(glyph => (glyph.Shaped.FaceGlyph.Face, glyph.Shaped.Size, glyph.Shaped.Style))
        )
        {
            var (face, size, style) = run.Key;
            using var font = Fonts.CreateFont(face ?? SKTypeface.Default, size * text.Scale);
            font.SkewX = style.Italic ? ItalicSkew : 0;
            builder.AddPositionedRun(
                run.Select(glyph => glyph.Shaped.FaceGlyph.Id).ToArray(),
                font,
                run.Select(glyph => glyph.Origin).ToArray()
            );
            // Building also empties the builder, so the next group starts afresh.
            if (builder.Build() is { } blob)
                runs.Add(new TextRun(blob, style.Color));
        }
    }

    static IEnumerable<(ShapedCharacter Shaped, SKPoint Origin)> Place(
        FittedText text,
        int visibleCount,
        Func<TextLine, Vector2> lineOrigin
    )
    {
        foreach (var line in text.Layout.Lines)
        {
            var pen = lineOrigin(line) + new Vector2(0, (line.Baseline - line.Top) * text.Scale);
            // The count is an index into the whole text: with 7 visible, a line from 5 to 9 yields
            // only 5 and 6.
            for (int index = line.Start; index < Math.Min(line.End, visibleCount); index++)
            {
                yield return (text.Characters[index], new SKPoint(pen.X, pen.Y));
                pen.X += text.Characters[index].Advance * text.Scale;
            }
        }
    }
}
