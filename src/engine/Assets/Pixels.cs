using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// The decoded pixels of a picture file. The game keeps its sprites for good, so memory is bounded here: the pictures
/// drawn longest ago are let go, and decoded again if they are ever drawn again. Where the host draws with a graphics
/// card, a picture is uploaded with its mipmaps when it is first drawn, and the card's copy is then the only one. A
/// frame there never waits for a decoding, and takes on only a few megabytes of uploads: a picture that is not ready
/// is left out and drawn in a later frame.
/// </summary>
sealed class Pixels(string path)
{
    const long BudgetBytes = 64L << 20;

    // A scene's pictures are asked for well before their first drawing; they must not push each other out meanwhile.
    const double KeptSeconds = 3;

    // A texture holds a third again as much for its mipmaps.
    const double MipmapShare = 4 / 3.0;

    // Without a graphics card an upload with its mipmaps costs the main thread some milliseconds a megabyte. A frame
    // takes on one upload however large, and more only while together they stay within this.
    const long UploadedBytesPerFrame = 4L << 20;

    static readonly List<Pixels> resident = [];
    static long uploadingFrame = -1;
    static long uploadedBytes;

    Task<SKImage?>? decoding;
    GRContext? uploadedTo;
    double lastUse;
    long lastFetch = -2;
    bool isAhead;

    static Pixels() => NativeHeap.MapLargeBlocks();

    public Task? Decoding => decoding;

    /// <summary>Counts the drawings that found a picture not yet ready, and went without it.</summary>
    public static int Misses { get; private set; }

    /// <summary>What the resident pictures hold, on the processor and on the graphics card.</summary>
    public static long ResidentBytes => resident.Sum(pixels => pixels.Bytes);

    long Bytes =>
        decoding is { IsCompleted: true, Result: { } image }
            ? (long)(image.Info.BytesSize64 * (image.IsTextureBacked ? MipmapShare : 1))
            : 0;

    public static void ReleaseAll() => resident.ToList().ForEach(pixels => pixels.Release());

    public void DecodeAhead()
    {
        isAhead = true;
        Use();
    }

    /// <summary>
    /// The image, for this drawing only. On the processor it waits when the picture is still being decoded. With a
    /// graphics card it is null until the picture is ready (see <see cref="Prepare"/>), and the screen is then drawn
    /// again in the next frame.
    /// </summary>
    public SKImage? Fetch()
    {
        (isAhead, lastFetch) = (false, Time.FrameCount);
        // A copy on a graphics card that is no longer drawn with is of no use.
        if (uploadedTo is not null && uploadedTo != Texture.Gpu)
            Release();
        if (Texture.Gpu is null)
            return Use().Result;
        if (IsReady())
            return decoding?.Result;
        Misses++;
        Stage.Invalidate();
        return null;
    }

    /// <summary>
    /// Whether the picture can be drawn without a wait. If not, it is decoded in the background and, with a graphics
    /// card, uploaded in a frame that has room for it. Meanwhile it is kept, as if it had been drawn.
    /// </summary>
    public bool Prepare()
    {
        isAhead = true;
        return IsReady();
    }

    /// <summary>
    /// Counts the picture as drawn in this frame, where a layer shows its copy of it: it is on the screen, and would be
    /// wanted at once when the layer is painted again.
    /// </summary>
    public void Keep()
    {
        if (decoding is not null)
            (lastFetch, lastUse) = (Time.FrameCount, Time.RealElapsed);
    }

    /// <summary>
    /// Lends the pixels on the processor to a reader. Unless they are at hand, they are decoded for the reader alone,
    /// so that pictures that are only read, such as the pieces copied onto a skeleton's page, take no room here.
    /// </summary>
    public T? Read<T>(Func<SKImage, T> read)
    {
        if (decoding?.Result is { IsTextureBacked: false } image)
            return read(image);
        using var copy = Decode();
        return copy is null ? default : read(copy);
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
        return decoding = StartDecoding();
    }

    // Apart from Use, which every drawing calls: the captured mark would otherwise be allocated on each call.
    Task<SKImage?> StartDecoding()
    {
        // The work is marked, so that a virtual clock waits for it as it would for any work off the main thread.
        var busy = App.Busy();
        return Task.Run(() =>
        {
            using (busy)
                return Decode();
        });
    }

    bool IsReady()
    {
        var decoded = Use();
        if (!decoded.IsCompleted)
            return false;
        if (decoded.Result is not { IsTextureBacked: false } image || Texture.Gpu is not { } gpu)
            return true;
        if (!HasRoomToUpload(image.Info.BytesSize64))
            return false;
        Upload(image, gpu);
        return true;
    }

    static bool HasRoomToUpload(long bytes)
    {
        if (uploadingFrame != Time.FrameCount)
            (uploadingFrame, uploadedBytes) = (Time.FrameCount, 0);
        if (uploadedBytes > 0 && uploadedBytes + bytes > UploadedBytesPerFrame)
            return false;
        uploadedBytes += bytes;
        return true;
    }

    SKImage Upload(SKImage image, GRContext gpu)
    {
        if (image.ToTextureImage(gpu, mipmapped: true, budgeted: false) is not { } uploaded)
            return image;
        image.Dispose();
        (decoding, uploadedTo) = (Task.FromResult<SKImage?>(uploaded), gpu);
        return uploaded;
    }

    SKImage? Decode()
    {
        using var codec = SKCodec.Create(path);
        var image = Texture.DecodeImage(codec);
        if (image is null)
            Log.Error($"The picture {path} cannot be read.");
        return image;
    }

    static void Trim()
    {
        var excess = ResidentBytes - BudgetBytes;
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
        (decoding, uploadedTo) = (null, null);
        resident.Remove(this);
    }
}
