/*
 * Picks installed font families for a language and shrinks texts that are too wide. Sans and Serif
 * answer expressions while a drawing is expanded. ShrinkToFit needs the expanded tree, because it
 * measures the final words and looks for text elements in the SVG namespace; it changes that tree
 * in place.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Tessavolant.Pack;

/// <summary>Typefaces for the words in pictures. Han characters are drawn differently in each language.</summary>
static class Lettering
{
    static readonly Lazy<HashSet<string>> Installed = new(() => [.. SKFontManager.Default.FontFamilies]);

    /// <summary>
    /// FirstInstalled throws for a language without an entry, so a new language needs one here.
    /// </summary>
    static readonly Dictionary<string, (string Region, string Windows, string Mac)> Families = new()
    {
        ["Zh_TW"] = ("TC", "Microsoft JhengHei", "PingFang TC"),
        ["Zh_CN"] = ("SC", "Microsoft YaHei", "PingFang SC"),
        ["En_US"] = ("TC", "Microsoft JhengHei", "PingFang TC"),
        ["JP"] = ("JP", "Yu Gothic", "Hiragino Sans"),
        ["KO"] = ("KR", "Malgun Gothic", "Apple SD Gothic Neo"),
    };

    public static string Sans(string language) => FirstInstalled("Sans", language);

    public static string Serif(string language) => FirstInstalled("Serif", language);

    /// <summary>Makes each <c>&lt;text fit="width"&gt;</c> small enough to stay within that width.</summary>
    public static void ShrinkToFit(XElement root)
    {
        foreach (var text in root.Descendants(SvgExpander.Svg + "text"))
        {
            if (!float.TryParse((string?)text.Attribute("fit"), CultureInfo.InvariantCulture, out var room))
                continue;
            if (!float.TryParse(Inherited(text, "font-size"), CultureInfo.InvariantCulture, out var size))
                throw new ProblemException(text.Source(), "A text with fit needs a font-size.");

            var isBold = Inherited(text, "font-weight") is "bold" or "600" or "700" or "800" or "900";
            var style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
            using var font = new SKFont(SKTypeface.FromFamilyName(Inherited(text, "font-family"), style), size);
            // Capped at 1, so a text is never enlarged. With fit 100, size 20 and a measured width
            // of 125, the factor 0.8 gives size 16. An empty text measures 0, so a positive width
            // divided by it is infinite and the size stays.
            var shrink = Math.Min(1, room / font.MeasureText(text.Value.Trim()));
            text.SetAttributeValue("font-size", Expression.Format(size * shrink));
            // SVG has no fit attribute, and without it a second pass leaves the text alone.
            text.SetAttributeValue("fit", null);
        }
    }

    /// <summary>
    /// Ancestors come nearest first, so the innermost setting wins.
    /// </summary>
    static string? Inherited(XElement element, string name) =>
        (string?)element.AncestorsAndSelf().Attributes(name).FirstOrDefault();

    static string FirstInstalled(string style, string language)
    {
        var (region, windows, mac) = Families[language];
        // Only the first candidate depends on the style; the other two are the same for Sans and
        // Serif.
        string[] candidates = [$"Noto {style} CJK {region}", windows, mac];
        return candidates.FirstOrDefault(Installed.Value.Contains) ?? "sans-serif";
    }
}
