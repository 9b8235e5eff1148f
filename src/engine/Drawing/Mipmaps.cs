using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// The smaller levels of a decoded picture, each half the one before down to a single pixel, as the graphics card
/// reads a picture that is drawn shrunk. Left to Skia they are made on the main thread as the picture goes up, some
/// two milliseconds a megabyte; made here beside the decoding, the upload only copies them.
/// </summary>
public sealed unsafe class Mipmaps : IDisposable
{
    static readonly ConditionalWeakTable<SKImage, Mipmaps> made = new();

    void* memory;

    Mipmaps(SKImageInfo first)
    {
        var count = CountFor(first.Width, first.Height) - 1;
        Levels = new SKImageInfo[count];
        Offsets = new long[count];
        var bytes = 0L;
        for (var level = 0; level < count; level++)
        {
            var info = first.WithSize(
                Math.Max(1, first.Width >> (level + 1)),
                Math.Max(1, first.Height >> (level + 1))
            );
            (Levels[level], Offsets[level]) = (info, bytes);
            bytes += info.BytesSize64;
        }
        memory = NativeMemory.Alloc((nuint)bytes);
        GC.AddMemoryPressure(bytes);
        Bytes = bytes;
    }

    ~Mipmaps() => Free();

    /// <summary>
    /// The texture that holds the picture with its levels, once the host has put it on the graphics card beside the
    /// main thread (see <see cref="Texture.PutOnCard"/>); 0 until then, and once the drawing has taken it over.
    /// </summary>
    public nint OnCard { get; set; }

    /// <summary>The levels after the picture's own, the largest first.</summary>
    public SKImageInfo[] Levels { get; }

    long[] Offsets { get; }

    long Bytes { get; }

    /// <summary>
    /// A level's pixels, packed row after row; the picture's own is level 0 and is not held here. 0 once they were let
    /// go of.
    /// </summary>
    public nint PixelsOf(int level) => memory is null ? 0 : (nint)((byte*)memory + Offsets[level - 1]);

    /// <summary>How many levels a picture of this size has, its own among them.</summary>
    public static int CountFor(int width, int height) => 32 - int.LeadingZeroCount(Math.Max(width, height));

    /// <summary>
    /// Makes the levels of a picture on the processor, kept with it until it goes up or is let go of. Not worth it for
    /// a picture that is a level or two of pixels.
    /// </summary>
    internal static void Make(SKImage image)
    {
        if (CountFor(image.Width, image.Height) < 3 || image.PeekPixels() is not { } pixels)
            return;
        using (pixels)
        {
            var levels = new Mipmaps(pixels.Info);
            for (var level = 1; level <= levels.Levels.Length; level++)
            {
                using var larger =
                    level == 1 ? null : new SKPixmap(levels.Levels[level - 2], levels.PixelsOf(level - 1));
                using var smaller = new SKPixmap(levels.Levels[level - 1], levels.PixelsOf(level));
                // Exactly halved, a filtered reading of the larger level is the mean of each square of four pixels.
                (larger ?? pixels).ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
            }
            made.AddOrUpdate(image, levels);
        }
    }

    /// <summary>The levels made for a picture, now the caller's to dispose of; null where none were.</summary>
    internal static Mipmaps? Take(SKImage image)
    {
        if (!made.TryGetValue(image, out var levels))
            return null;
        made.Remove(image);
        return levels;
    }

    /// <summary>The levels made for a picture, left with it; null where none were.</summary>
    internal static Mipmaps? Of(SKImage image) => made.TryGetValue(image, out var levels) ? levels : null;

    /// <summary>Whether a picture is already on the graphics card, to be taken over by the drawing.</summary>
    internal static bool IsOnCard(SKImage image) => made.TryGetValue(image, out var levels) && levels.OnCard != 0;

    /// <summary>Lets go of the levels of a picture that is let go of before it went up.</summary>
    internal static void Forget(SKImage? image)
    {
        if (image is not null)
            Take(image)?.Dispose();
    }

    /// <summary>Lets go of the levels' pixels once they are on the card, keeping the texture that holds them.</summary>
    public void LetGoOfPixels()
    {
        if (memory is null)
            return;
        NativeMemory.Free(memory);
        memory = null;
        GC.RemoveMemoryPressure(Bytes);
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        if (OnCard != 0)
        {
            Texture.LetGoOfCard?.Invoke(OnCard);
            OnCard = 0;
        }
        LetGoOfPixels();
    }
}
