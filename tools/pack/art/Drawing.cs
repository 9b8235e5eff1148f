/*
 * Prepares an expanded SVG root and renders it to PNG or JPEG. The constructor does all the
 * changes to the root: it takes out the sprite attributes, sets defaults, fits text and drops
 * repeated ids. It then freezes the result as markup and hashes it into the fingerprint, so steps
 * that affect the look must come before that. Render works from the markup alone and can therefore
 * run much later, or not at all when the fingerprint is known.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tessavolant.Pack;

/// <summary>One plain SVG picture, ready to be rendered.</summary>
sealed class Drawing
{
    /// <summary>Raise this when the same drawing should render differently, so that cached pictures are dropped.</summary>
    const int RendererVersion = 1;
    const int JpegQuality = 90;
    const int LargestSide = 4096;
    const float DefaultPixelsPerUnit = 100;

    readonly SourceLine source;
    readonly string markup;
    readonly bool isJpeg;

    public Drawing(XElement root, string language, bool isJpeg)
    {
        this.isJpeg = isJpeg;
        // Set before the attributes are read, because their errors point to it.
        source = root.Source();
        Sprite = TakeSpriteInfo(root);
        SetDefault(root, "stroke-linejoin", "round");
        SetDefault(root, "stroke-linecap", "round");
        // Only text depends on the language, so a picture without any has the same fingerprint in
        // all languages.
        if (root.Descendants(SvgExpander.Svg + "text").Any())
        {
            SetDefault(root, "font-family", Lettering.Sans(language));
            Lettering.ShrinkToFit(root);
        }
        DropRepeatedIds(root);
        markup = root.ToString(SaveOptions.DisableFormatting);
        Fingerprint = Hash.Of($"{RendererVersion}|{isJpeg}|{markup}");
    }

    public SpriteInfo Sprite { get; }

    public string Fingerprint { get; }

    public byte[] Render()
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(Sprite.Width, Sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // JPEG has no transparency, so empty parts become white.
        canvas.Clear(isJpeg ? SKColors.White : SKColors.Transparent);
        try
        {
            canvas.DrawPicture(svg.FromSvg(markup));
        }
        catch (Exception error)
        {
            throw new ProblemException(source, $"The picture cannot be drawn: {error.Message}");
        }
        using var pixels = bitmap.PeekPixels();
        using var encoded = isJpeg
            ? pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return encoded?.ToArray() ?? throw new ProblemException(source, "The picture cannot be encoded.");
    }

    /// <summary>Reads and removes our own root attributes, and leaves the root sized in pixels.</summary>
    SpriteInfo TakeSpriteInfo(XElement root)
    {
        // Read first, as it stands in for a missing width or height. A view box of 0 0 200 100
        // with a scale of 0.5 gives 100 x 50 pixels. With neither, the size is 0 and is refused
        // below.
        var viewBox = Take(root, "viewBox", 4);
        var width = Take(root, "width", 1)?[0] ?? viewBox?[2] ?? 0;
        var height = Take(root, "height", 1)?[0] ?? viewBox?[3] ?? 0;
        var scale = Take(root, "scale", 1)?[0] ?? 1;
        var (pixelWidth, pixelHeight) = ((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        if (pixelWidth is < 1 or > LargestSide || pixelHeight is < 1 or > LargestSide)
            throw new ProblemException(source, $"A picture needs a width and height of 1 to {LargestSide} pixels.");

        // The view box keeps the drawing's own units, so the new pixel size scales the content
        // instead of cropping it.
        viewBox ??= [0, 0, width, height];
        root.SetAttributeValue("viewBox", string.Join(' ', viewBox.Select(number => Expression.Format(number))));
        root.SetAttributeValue("width", pixelWidth);
        root.SetAttributeValue("height", pixelHeight);

        var pivot = Take(root, "pivot", 2);
        // An origin overrides a pivot. It is given in drawing units with y downwards, the pivot as
        // fractions with y upwards: 50,25 in a view box of 0 0 200 100 gives 0.25 and 0.75.
        if (Take(root, "origin", 2) is [var x, var y])
            pivot = [(x - viewBox[0]) / viewBox[2], 1 - (y - viewBox[1]) / viewBox[3]];
        var border = Take(root, "border", 4)?.Select(side => side * scale).ToArray();
        // Scaled along with the pixels, so the sprite keeps its size in units: at a scale of 0.5,
        // 100 becomes 50. The default is stored as null, which the catalogue leaves out.
        var pixelsPerUnit = (Take(root, "pixels-per-unit", 1)?[0] ?? DefaultPixelsPerUnit) * scale;
        return new(
            pixelWidth,
            pixelHeight,
            pivot,
            border,
            pixelsPerUnit == DefaultPixelsPerUnit ? null : pixelsPerUnit
        );
    }

    /// <summary>Removes an attribute and gives its numbers; a single number stands for all of them.</summary>
    float[]? Take(XElement root, string name, int count)
    {
        if (root.Attribute(name) is not { } attribute)
            return null;
        attribute.Remove();
        var numbers = attribute
            .Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        // An unreadable word becomes NaN and is refused here. So is an empty value, which is why
        // numbers[0] exists below.
        if (numbers.Any(float.IsNaN) || (numbers.Length != 1 && numbers.Length != count))
            throw new ProblemException(source, $"{name}=\"{attribute.Value}\" should be {count} plain number(s).");
        // For example, border="8" gives 8 for all four sides.
        return numbers.Length == count ? numbers : [.. Enumerable.Repeat(numbers[0], count)];
    }

    static void SetDefault(XElement root, string name, string value) =>
        root.SetAttributeValue(name, (string?)root.Attribute(name) ?? value);

    static void DropRepeatedIds(XElement root)
    {
        var seen = new HashSet<string>();
        // The first element with an id keeps it, and later ones lose only the attribute.
        root.Descendants().Attributes("id").Where(id => !seen.Add(id.Value)).Remove();
    }
}
