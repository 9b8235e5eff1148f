using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// The decoded pixels of a picture file. The game keeps its sprites for good, so memory is bounded here: the pictures
/// drawn longest ago are let go, and decoded again if they are ever drawn again.
/// </summary>
sealed class Pixels(string path)
{
    const long BudgetBytes = 64L << 20;

    // A scene's pictures are asked for well before their first drawing; they must not push each other out meanwhile.
    const double KeptSeconds = 3;

    static readonly List<Pixels> resident = [];

    Task<SKImage?>? decoding;
    double lastUse;
    long lastFetch = -2;
    bool isAhead;

    static Pixels() => NativeHeap.MapLargeBlocks();

    public Task? Decoding => decoding;

    long Bytes => decoding is { IsCompleted: true, Result: { } image } ? image.Info.BytesSize64 : 0;

    public static void ReleaseAll() => resident.ToList().ForEach(pixels => pixels.Release());

    public void DecodeAhead()
    {
        isAhead = true;
        Use();
    }

    /// <summary>The image, for this drawing only. Waits when it is still being decoded.</summary>
    public SKImage? Fetch()
    {
        (isAhead, lastFetch) = (false, Time.FrameCount);
        return Use().Result;
    }

    // What the last frame drew is likely on the screen still; what was asked for ahead is yet to be drawn.
    bool IsKept => Time.FrameCount - lastFetch <= 1 || isAhead && Time.RealElapsed - lastUse < KeptSeconds;

    Task<SKImage?> Use()
    {
        lastUse = Time.RealElapsed;
        if (decoding is not null)
            return decoding;
        Trim();
        resident.Add(this);
        return decoding = Task.Run(Decode);
    }

    SKImage? Decode()
    {
        using var encoded = SKImage.FromEncodedData(path);
        var image = encoded?.ToRasterImage(ensurePixelData: true);
        if (image is null)
            Log.Error($"The picture {path} cannot be read.");
        return image;
    }

    static void Trim()
    {
        var excess = resident.Sum(pixels => pixels.Bytes) - BudgetBytes;
        if (excess <= 0)
            return;
        foreach (var pixels in resident.Where(pixels => !pixels.IsKept).OrderBy(pixels => pixels.lastUse).ToList())
        {
            if (excess <= 0)
                return;
            excess -= pixels.Bytes;
            pixels.Release();
        }
    }

    void Release()
    {
        decoding?.Result?.Dispose();
        decoding = null;
        resident.Remove(this);
    }
}
