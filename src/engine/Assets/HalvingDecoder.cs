using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Decodes a picture at a half or a quarter of its size across and down where its decoder cannot do so itself, as with
/// PNG files: each pixel is the mean of the two or four rows and columns beneath it, as in a mipmap. The rows are
/// halved as they are decoded, a few at a time (those of a PNG file read by <see cref="PngRows"/>), so the whole pixels
/// are never held: decoded whole, a picture wanted at a quarter of its size held sixteen times what it keeps, for a
/// moment and on as many threads as decoded at once.
/// </summary>
static unsafe class HalvingDecoder
{
    // The red and blue bytes of a pixel, and once it is shifted down a byte the green and alpha ones, each in a 16-bit
    // lane, where the sum of sixteen of them fits.
    const uint ByteLanes = 0x00FF00FF;
    const uint LaneOnes = 0x00010001;

    public static SKImage? Decode(SKCodec codec, SKData file, int halvings)
    {
        var info = new SKImageInfo(
            codec.Info.Width,
            codec.Info.Height,
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        if (PngRows.Open(file) is { } png)
            using (png)
                try
                {
                    if (png.Width == info.Width && png.Height == info.Height)
                        return Halve(info, halvings, (rows, count) => png.Read(rows, count));
                }
                // Skia decodes what it can of a damaged file.
                catch (InvalidDataException) { }
        if (
            codec.StartScanlineDecode(info) == SKCodecResult.Success
            && codec.ScanlineOrder == SKCodecScanlineOrder.TopDown
        )
            return Halve(info, halvings, (rows, count) => codec.GetScanlines(rows, count, info.RowBytes));
        // A decoder that gives no rows one by one decodes the whole.
        using var whole = new SKBitmap();
        if (
            !whole.TryAllocPixels(info)
            || codec.GetPixels(info, whole.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)
        )
            return null;
        var next = 0;
        return Halve(info, halvings, (rows, count) =>
        {
            NativeMemory.Copy(
                (byte*)whole.GetPixels() + (nint)next * info.RowBytes,
                (void*)rows,
                (nuint)((nint)count * info.RowBytes)
            );
            next += count;
        });
    }

    /// <param name="read">Puts the next rows, as many as asked, at the address given.</param>
    static SKImage? Halve(SKImageInfo whole, int halvings, Action<nint, int> read)
    {
        var side = 1 << halvings;
        var (width, height) = (whole.Width, whole.Height);
        var info = whole.WithSize(Texture.HalvedSide(width, halvings), Texture.HalvedSide(height, halvings));
        var bitmap = new SKBitmap();
        try
        {
            if (!bitmap.TryAllocPixels(info))
                return null;
            var rows = new uint[side * width];
            var target = (uint*)bitmap.GetPixels();
            fixed (uint* source = rows)
                for (var y = 0; y < info.Height; y++)
                {
                    var count = Math.Min(side, height - y * side);
                    read((nint)source, count);
                    // The last rows and columns of a side that does not halve evenly stand in for those missing.
                    for (var row = count; row < side; row++)
                        rows.AsSpan((count - 1) * width, width).CopyTo(rows.AsSpan(row * width));
                    HalveRows(
                        source,
                        width,
                        halvings,
                        new Span<uint>(target + y * (info.RowBytes / sizeof(uint)), info.Width)
                    );
                }
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
        finally
        {
            bitmap.Dispose();
        }
    }

    static void HalveRows(uint* rows, int width, int halvings, Span<uint> target)
    {
        var side = 1 << halvings;
        var shift = 2 * halvings;
        var rounding = (1u << (shift - 1)) * LaneOnes;
        for (var x = 0; x < target.Length; x++)
        {
            var (low, high) = (0u, 0u);
            for (var row = 0; row < side; row++)
            {
                var line = rows + row * width;
                for (var column = 0; column < side; column++)
                {
                    var pixel = line[Math.Min(x * side + column, width - 1)];
                    low += pixel & ByteLanes;
                    high += (pixel >> 8) & ByteLanes;
                }
            }
            target[x] = (((low + rounding) >> shift) & ByteLanes) | ((((high + rounding) >> shift) & ByteLanes) << 8);
        }
    }
}
