/*
 * Compares the two ways of decoding pictures with plain references. One test halves a picture
 * while decoding it and compares the result with means taken from the whole picture; the other
 * reads a PNG row by row and expects the pixels that the ordinary decoding gives. Both encode a
 * generated bitmap to PNG in memory and use Pixels to get at decoded values.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class HalvingDecoderTests
{
    /// <summary>
    /// Odd sides, and a side of one pixel halved twice, bring out the handling of edges.
    /// </summary>
    [Theory]
    [InlineData(8, 6, 1)]
    [InlineData(7, 5, 1)]
    [InlineData(13, 9, 2)]
    [InlineData(1, 3, 2)]
    public void APictureHalvedAsItIsDecodedHoldsTheMeanOfThePixelsBeneathEachOfItsOwn(
        int width,
        int height,
        int halvings
    )
    {
        // Seeded by the size, so each case draws the same picture every time.
        var random = new Random(width * 100 + height);
        using var bitmap = new SKBitmap(width, height);
        // Random.Next gives 31 bits, so a second draw supplies the top bit, which belongs to
        // alpha.
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            bitmap.SetPixel(x, y, new SKColor((uint)random.Next() | (uint)random.Next(2) << 31));
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var whole = Pixels(file, 0);
        var halved = Pixels(file, halvings);

        // Two halvings make blocks of 4 by 4. In the picture 13 wide, the block at x = 3 spans
        // columns 12 to 15, and the clamp below reads column 12 for all four.
        var side = 1 << halvings;
        var (halvedWidth, halvedHeight) = (Texture.HalvedSide(width, halvings), Texture.HalvedSide(height, halvings));
        Assert.Equal(halvedWidth * halvedHeight, halved.Length);
        // The shift visits the four 8-bit channels of a pixel in turn.
        for (var y = 0; y < halvedHeight; y++)
        for (var x = 0; x < halvedWidth; x++)
        for (var shift = 0; shift < 32; shift += 8)
        {
            // Beyond a side that does not halve evenly, its last row and column count again.
            var mean = (
                from row in Enumerable.Range(y * side, side)
                from column in Enumerable.Range(x * side, side)
                select whole[Math.Min(row, height - 1) * width + Math.Min(column, width - 1)] >> shift & 0xFF
            ).Average(value => value);
            // Half a step either way allows one rounding of the exact mean; errors piled up over
            // successive halvings could exceed it.
            Assert.InRange(halved[y * halvedWidth + x] >> shift & 0xFF, mean - 0.5, mean + 0.5);
        }
    }

    [Theory]
    [InlineData(9, 7, false)]
    [InlineData(9, 7, true)]
    // Large enough that its data comes in several chunks, and with rows that take each of the encoder's guesses.
    [InlineData(211, 173, false)]
    public void APngFileReadRowByRowGivesThePixelsThatSkiaDecodes(int width, int height, bool isOpaque)
    {
        var random = new Random(width * 100 + height);
        using var bitmap = new SKBitmap(width, height, isOpaque);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Waves, which the rows above and to the left foretell, and a pattern and an alpha that they do not.
            var (red, green) = ((byte)(Math.Sin(x / 9.0) * 100 + 120), (byte)(Math.Cos(y / 7.0) * 100 + 120));
            // The top third stays opaque even in a picture with alpha, so both kinds of row occur
            // in one file.
            var alpha = isOpaque || y < height / 3 ? byte.MaxValue : (byte)random.Next(256);
            bitmap.SetPixel(x, y, new SKColor(red, green, (byte)(x ^ y), alpha));
        }
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        using var rows = PngRows.Open(file)!;
        var read = new int[width * height];
        // Four bytes a pixel with no padding between rows, which is the layout the copy below
        // relies on.
        var target = Marshal.AllocHGlobal(read.Length * sizeof(uint));
        // The memory is unmanaged, so it must be freed even when reading throws.
        try
        {
            rows.Read(target, height);
            Marshal.Copy(target, read, 0, read.Length);
        }
        finally
        {
            Marshal.FreeHGlobal(target);
        }
        // The cast keeps the bits; the array is of int because Marshal.Copy has no overload for
        // uint.
        Assert.Equal(Pixels(file, 0), Array.ConvertAll(read, pixel => (uint)pixel));
    }

    // The premultiplied pixels as decoded, row after row.
    static uint[] Pixels(SKData file, int halvings)
    {
        using var image = Texture.DecodeImage(file, halvings)!;
        using var pixels = image.PeekPixels();
        // Rows may be padded to RowBytes, so each is sliced from its own start and cut to the
        // width. They are copied to arrays because a span cannot be handed to SelectMany.
        return
        [
            .. Enumerable
                .Range(0, image.Height)
                .SelectMany(y =>
                    MemoryMarshal
                        .Cast<byte, uint>(pixels.GetPixelSpan()[(y * pixels.RowBytes)..])[..image.Width]
                        .ToArray()
                ),
        ];
    }
}
