/*
 * Draws a contact sheet from the packed folder. Write reads the arguments, Matching picks the
 * keys, Arrange places a frame for each picture and DrawCell fills it. Keys, sizes and frames are
 * parallel lists in the same order, which is how a picture finds its frame. The sheet's size
 * follows from the frames, so they are arranged before the surface is made.
 */
using System.IO.Enumeration;
using SkiaSharp;

namespace Tessavolant.Pack;

/// <summary>Draws packed pictures side by side with their names, to be judged at a glance.</summary>
static class ContactSheet
{
    const int SheetWidth = 1800;
    const int SmallestCell = 120;
    const int LargestCell = 900;
    const int Gap = 10;
    const int LineHeight = 15;
    /// <summary>
    /// Room for two lines, the name and the size, and 4 pixels to spare.
    /// </summary>
    const int CaptionHeight = 2 * LineHeight + 4;

    /// <summary>A pattern may use * and ?, and matches anywhere in a key. False when nothing matches.</summary>
    public static bool Write(string contentFolder, string output, string[] arguments)
    {
        // If no whole number follows --cell, both words are taken as patterns.
        int? chosenCell = arguments is ["--cell", var pixels, ..] && int.TryParse(pixels, out var size) ? size : null;
        var keys = Matching(contentFolder, chosenCell is null ? arguments : arguments[2..]);
        if (keys.Count == 0)
        {
            Console.Error.WriteLine("No packed picture matches.");
            return false;
        }

        var sizes = keys.Select(key => SKBitmap.DecodeBounds(Path.Combine(contentFolder, key))).ToList();
        // Aims at as many columns as rows: 9 pictures make 3 columns, and 1800 / 3 - 20 gives
        // cells of 580. A single picture would get 1780 and is held to 900.
        var cell = chosenCell
            ?? Math.Clamp(SheetWidth / (int)Math.Ceiling(Math.Sqrt(keys.Count)) - 2 * Gap, SmallestCell, LargestCell);
        var frames = Arrange(sizes, cell);
        // A caption may be wider than a small picture, so at least the smallest cell is counted.
        var width = (int)frames.Max(frame => Math.Max(frame.Right, frame.Left + SmallestCell)) + Gap;
        var height = (int)frames.Max(frame => frame.Bottom) + CaptionHeight + Gap;

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (key, frame) in keys.Zip(frames))
            DrawCell(surface.Canvas, Path.Combine(contentFolder, key), frame);
        using var sheet = surface.Snapshot();
        // The full path gives AtomicFile a folder even for a bare file name. The sheet is encoded
        // as PNG whatever its extension.
        AtomicFile.Write(Path.GetFullPath(output), sheet.Encode().ToArray());
        Console.WriteLine($"{keys.Count} pictures in {output}");
        return true;
    }

    static List<string> Matching(string folder, string[] patterns)
    {
        var keys = Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".png" or ".jpg")
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        bool Matches(string pattern, string key) => FileSystemName.MatchesSimpleExpression($"*{pattern}*", key);
        // The sheet follows the order of the patterns, and a key that matches several appears
        // once, at the first.
        return [.. patterns.SelectMany(pattern => keys.Where(key => Matches(pattern, key))).Distinct()];
    }

    /// <summary>Fills rows from the left. Large pictures shrink to the cell; small ones keep their size.</summary>
    static List<SKRect> Arrange(List<SKImageInfo> sizes, int cell)
    {
        List<SKRect> frames = [];
        float x = Gap,
            y = Gap,
            rowHeight = 0;
        foreach (var size in sizes)
        {
            // With a cell of 580, a picture of 1200 x 600 shrinks to 580 x 290. The limit of 1
            // keeps small ones from growing.
            var scale = Math.Min(1, (float)cell / Math.Max(size.Width, size.Height));
            var room = Math.Max(SmallestCell, size.Width * scale);
            // The first picture of a row is never moved down, so one wider than the sheet does not
            // leave an empty row.
            if (x > Gap && x + room > SheetWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            frames.Add(SKRect.Create(x, y, size.Width * scale, size.Height * scale));
            x += MathF.Ceiling(room) + Gap;
            rowHeight = Math.Max(rowHeight, MathF.Ceiling(size.Height * scale));
        }
        return frames;
    }

    static void DrawCell(SKCanvas canvas, string file, SKRect frame)
    {
        using var paint = new SKPaint { Color = new SKColor(0xdd, 0xd6, 0xcc), IsAntialias = true };
        // The tinted ground makes the extent of a transparent picture visible.
        canvas.DrawRect(frame, paint);
        using var picture = SKImage.FromEncodedData(file);
        canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        var name = Path.GetFileNameWithoutExtension(file);
        using var font = new SKFont(SKTypeface.FromFamilyName(Lettering.Sans("En_US")), 12);
        // A name twice as wide as its room is squeezed to half its width, so it does not run into
        // the next cell.
        font.ScaleX = Math.Min(1, Math.Max(SmallestCell, frame.Width) / font.MeasureText(name));
        paint.Color = SKColors.Black;
        canvas.DrawText(name, frame.Left, frame.Bottom + LineHeight, SKTextAlign.Left, font, paint);
        paint.Color = SKColors.Gray;
        // These are the packed picture's own pixels, not the size it has on the sheet.
        var size = $"{picture.Width} x {picture.Height}";
        canvas.DrawText(size, frame.Left, frame.Bottom + 2 * LineHeight, SKTextAlign.Left, font, paint);
    }
}
