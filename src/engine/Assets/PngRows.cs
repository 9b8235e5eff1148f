using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Reads a PNG file's rows one after another, as premultiplied pixels of the platform's colour type, for the kinds of
/// file that the game packs: eight bits a channel, RGB or RGBA, not interlaced. Skia's PNG decoder gives no rows one
/// by one, so a picture halved as it is decoded would otherwise be decoded whole first.
/// </summary>
sealed unsafe class PngRows : IDisposable
{
    const int RgbType = 2;
    const int RgbaType = 6;
    const int HeaderBytes = 13;
    const uint LowBits = 0x7F7F7F7F;

    // A chunk's length and type before its data, its check after it.
    const int ChunkHeadBytes = 8;
    const int ChunkTailBytes = 4;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    static readonly bool IsBgra = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;

    readonly ZLibStream inflater;
    readonly int channels;
    byte[] row;
    byte[] above;

    PngRows(int width, int height, int channels, Stream compressed)
    {
        (Width, Height, this.channels) = (width, height, channels);
        inflater = new(compressed, CompressionMode.Decompress);
        // The filter's byte, then the row; the row above starts as zeros.
        row = new byte[1 + width * channels];
        above = new byte[row.Length];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The rows of the file, or null for a file of another kind, which the caller decodes otherwise.</summary>
    public static PngRows? Open(SKData file)
    {
        var bytes = new ReadOnlySpan<byte>((void*)file.Data, checked((int)file.Size));
        if (!bytes.StartsWith(Signature))
            return null;
        var (width, height, channels) = (0, 0, 0);
        List<(int Start, int Length)> data = [];
        for (var at = Signature.Length; at + ChunkHeadBytes <= bytes.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes[at..]);
            var type = bytes.Slice(at + 4, 4);
            var start = at + ChunkHeadBytes;
            if (length < 0 || start + length > bytes.Length)
                return null;
            var content = bytes.Slice(start, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                if (length < HeaderBytes || !TryReadHeader(content, out width, out height, out channels))
                    return null;
            }
            // A palette, or a colour that stands for transparency, asks for more than the rows give.
            else if (type.SequenceEqual("PLTE"u8) || type.SequenceEqual("tRNS"u8))
                return null;
            else if (type.SequenceEqual("IDAT"u8))
                data.Add((start, length));
            else if (type.SequenceEqual("IEND"u8))
                break;
            at = start + length + ChunkTailBytes;
        }
        return channels == 0 || data.Count == 0 ? null : new(width, height, channels, new Chunks(file, data));
    }

    static bool TryReadHeader(ReadOnlySpan<byte> header, out int width, out int height, out int channels)
    {
        (width, height) = (
            BinaryPrimitives.ReadInt32BigEndian(header),
            BinaryPrimitives.ReadInt32BigEndian(header[4..])
        );
        var (depth, colour, compression, filter, interlace) = (
            header[8],
            header[9],
            header[10],
            header[11],
            header[12]
        );
        channels = colour switch
        {
            RgbType => 3,
            RgbaType => 4,
            _ => 0,
        };
        return width > 0
            && height > 0
            && depth == 8
            && compression == 0
            && filter == 0
            && interlace == 0
            && channels > 0;
    }

    /// <summary>Puts the next rows at the address, a row of <see cref="Width"/> pixels after another.</summary>
    /// <exception cref="InvalidDataException">The file's data is damaged or ends too soon.</exception>
    public void Read(nint target, int count)
    {
        var pixels = (uint*)target;
        for (var y = 0; y < count; y++, pixels += Width)
        {
            (row, above) = (above, row);
            try
            {
                inflater.ReadExactly(row);
            }
            catch (EndOfStreamException ended)
            {
                throw new InvalidDataException("The picture's rows end too soon.", ended);
            }
            Unfilter(row[0], row.AsSpan(1), above.AsSpan(1), channels);
            Premultiply(row.AsSpan(1), new Span<uint>(pixels, Width), channels);
        }
    }

    public void Dispose() => inflater.Dispose();

    // A row is stored as its difference from a guess out of the bytes to its left, above it and above to the left.
    static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int step)
    {
        switch (filter)
        {
            case 0:
                return;
            case 1 when step == sizeof(uint):
                // Four bytes at a time, each added to its own without a carry into the next.
                var pixels = MemoryMarshal.Cast<byte, uint>(row);
                for (var i = 1; i < pixels.Length; i++)
                    pixels[i] = BytewiseSum(pixels[i], pixels[i - 1]);
                return;
            case 1:
                for (var i = step; i < row.Length; i++)
                    row[i] += row[i - step];
                return;
            case 2:
                var i2 = 0;
                for (; i2 + Vector<byte>.Count <= row.Length; i2 += Vector<byte>.Count)
                    (new Vector<byte>(row[i2..]) + new Vector<byte>(above[i2..])).CopyTo(row[i2..]);
                for (; i2 < row.Length; i2++)
                    row[i2] += above[i2];
                return;
            case 3:
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i >= step ? row[i - step] : 0) + above[i]) >> 1);
                return;
            case 4:
                for (var i = 0; i < row.Length; i++)
                    row[i] += i >= step ? Paeth(row[i - step], above[i], above[i - step]) : above[i];
                return;
            default:
                throw new InvalidDataException($"A row of the picture has the unknown filter {filter}.");
        }
    }

    // Whichever of left, above and above-left lies nearest to left + above - above-left, in that order on a tie.
    static byte Paeth(byte left, byte up, byte corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left
            : toUp <= toCorner ? up
            : corner;
    }

    static void Premultiply(ReadOnlySpan<byte> row, Span<uint> pixels, int step)
    {
        for (int x = 0, at = 0; x < pixels.Length; x++, at += step)
        {
            uint alpha = step == 4 ? row[at + 3] : byte.MaxValue;
            var (red, green, blue) = (Times(row[at], alpha), Times(row[at + 1], alpha), Times(row[at + 2], alpha));
            pixels[x] = alpha << 24 | (IsBgra ? red << 16 | green << 8 | blue : blue << 16 | green << 8 | red);
        }
    }

    // The channel times alpha over 255, rounded to the nearest, as Skia premultiplies a decoded pixel.
    static uint Times(uint channel, uint alpha)
    {
        var product = channel * alpha + 128;
        return (product + (product >> 8)) >> 8;
    }

    // The sums of each of the four bytes of the one and of the other, each of them modulo 256.
    static uint BytewiseSum(uint one, uint other) => ((one & LowBits) + (other & LowBits)) ^ ((one ^ other) & ~LowBits);

    /// <summary>The data of the file's IDAT chunks, one after another, as the compressed stream of its rows.</summary>
    sealed class Chunks(SKData file, List<(int Start, int Length)> parts) : Stream
    {
        int part;
        int read;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (part < parts.Count && read == parts[part].Length)
                (part, read) = (part + 1, 0);
            if (part == parts.Count)
                return 0;
            var (start, length) = parts[part];
            var count = Math.Min(buffer.Length, length - read);
            new ReadOnlySpan<byte>((byte*)file.Data + start + read, count).CopyTo(buffer);
            read += count;
            return count;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
