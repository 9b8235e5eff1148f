using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Whose forms the Han characters take. Latin letters look the same in all four.</summary>
public enum FontScript
{
    TraditionalChinese,
    SimplifiedChinese,
    Japanese,
    Korean,
}

/// <summary>One character of a face; the advance is a fraction of the font size. Without a face it draws nothing.</summary>
internal readonly record struct FaceGlyph(SKTypeface? Face, ushort Id, float Advance);

/// <summary>Finds the installed face that draws each character in the reader's own forms.</summary>
public static class Fonts
{
    const float MeasuringSize = 1000;

    // Skia keeps a face's glyphs at each size and scale that it drew, up to 2048 of them, and each holds some kilobytes
    // of the font engine's own besides its glyphs: 10 MB in all once panels have zoomed in and out, since every frame
    // of a zoom draws its text at a scale of its own. Between the monkey's panels it held some 150.
    const int KeptSizes = 256;

    // Asking the system for a face by language answers with Japanese forms for Chinese, so families are named.
    static readonly Dictionary<FontScript, string[]> Families = new()
    {
        [FontScript.TraditionalChinese] = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        [FontScript.SimplifiedChinese] = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        [FontScript.Japanese] = ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        [FontScript.Korean] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    static readonly Dictionary<(string Family, bool Bold), SKFont?> installed = [];
    static readonly Dictionary<(FontScript Script, int Character, bool Bold), FaceGlyph> glyphs = [];

    static Fonts() => SKGraphics.SetFontCacheCountLimit(KeptSizes);

    public static FontScript Script
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var label in Scenes.FindAll<Label>())
                label.FollowScript();
        }
    }

    internal static FaceGlyph Find(int character, bool bold)
    {
        if (!glyphs.TryGetValue((Script, character, bold), out var glyph))
            glyphs[(Script, character, bold)] = glyph = Search(character, bold);
        return glyph;
    }

    /// <summary>A font that scales smoothly: hinting would make text shimmer while a panel zooms.</summary>
    internal static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
        };

    static FaceGlyph Search(int character, bool bold)
    {
        if (LineBreaking.IsInvisible(character))
            return default;
        if (character is '\t' or LineBreaking.NoBreakSpace)
            character = ' ';

        // The Chinese faces set curly quotes a full square wide, which tears "don’t" apart.
        bool wantsNarrow =
            character is '‘' or '’' || (character is '“' or '”' && Script != FontScript.SimplifiedChinese);
        foreach (
            var family in Families[wantsNarrow ? FontScript.Japanese : Script]
                .Concat(Families.Values.SelectMany(names => names))
        )
        {
            if (Installed(family, bold) is { } font && font.ContainsGlyph(character))
                return Measure(font, character);
        }

        if (SKFontManager.Default.MatchCharacter(null, Style(bold), null, character) is { } fallback)
        {
            using var font = CreateFont(fallback, MeasuringSize);
            return Measure(font, character);
        }

        Log.Missing("glyph", $"U+{character:X4}");
        using var lastResort = CreateFont(SKTypeface.Default, MeasuringSize);
        return Measure(lastResort, character);
    }

    static FaceGlyph Measure(SKFont font, int character)
    {
        ushort id = font.GetGlyph(character);
        return new FaceGlyph(font.Typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    static SKFont? Installed(string family, bool bold)
    {
        if (installed.TryGetValue((family, bold), out var font))
            return font;
        var face = FontFiles.Open(family, bold) ?? SKFontManager.Default.MatchFamily(family, Style(bold));
        return installed[(family, bold)] = face is null ? null : CreateFont(face, MeasuringSize);
    }

    static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
