using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// The decoded pixels of a picture file. The game keeps its sprites for good, so memory is bounded here: the pictures
/// drawn longest ago are let go, and decoded again if they are ever drawn again. Where the host draws with a graphics
/// card, a picture is uploaded with its mipmaps when it is first drawn, and the card's copy is then the only one. A
/// frame there never waits for a decoding, and takes on only a few megabytes of uploads, or only takes over what the
/// host put on the card beside it: a picture that is not ready is left out and drawn in a later frame.
/// <para>
/// A picture is decoded at the detail that it is drawn at: whole, or halved once or twice across and down. Drawn
/// finer than that allows, it is decoded again at the finer detail, and the coarser one is drawn until that is ready;
/// on the processor the drawing waits for it instead, as it waits for any decoding.
/// </para>
/// </summary>
/// <param name="path">The picture file; or, with <paramref name="file"/>, where its bytes came from.</param>
/// <param name="file">The bytes of a picture file held in memory, such as one fetched from a server.</param>
/// <param name="part">The part of the file's picture that this picture is, in its pixels; empty for all of it.</param>
sealed class Pixels(string path, int width, int height, SKData? file = null, SKRectI part = default)
{
    const long BudgetBytes = 64L << 20;

    // With a graphics card a picture let go of is drawn a few frames late when it comes back, where the processor's
    // drawing waits for it. The larger budget there made the memory's peak higher without making a panel's second
    // opening any shorter.
    const long CardBudgetBytes = 48L << 20;

    // A screen that asks for thirty pictures at once would otherwise hold them all decoded at once, on as many threads.
    // A frame uploads 2 MB of them, and a decoding of as much takes about as long as a frame, so the pictures of a
    // screen that comes in go up no later for a room of a few frames' uploads. A machine's art in the gacha, two
    // figures and a background at half their size, came decoded in the frames when the screen before still held its own.
    const long DecodingBytes = 8L << 20;

    // The main thread and the software driver's threads, which draw the frame, need the processor more than a picture
    // that comes a frame later: a shop's thirty small icons, asked for at once, otherwise took every core, and the frame
    // that they came in took half as long again.
    static readonly int DecodersAtOnce = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>The threads that decode pictures and make the figures' pages, giving way to those of the frame.</summary>
    internal static readonly GivingWay Decoders = new("Pictures", DecodersAtOnce);

    // A scene's pictures are asked for well before their first drawing; they must not push each other out meanwhile.
    const double KeptSeconds = 3;

    // A texture holds a third again as much for its mipmaps.
    const double MipmapShare = 4 / 3.0;

    // Without a graphics card an upload with its mipmaps costs the main thread some two milliseconds a megabyte, on
    // top of a frame's own work. A frame takes on one upload however large, and more only while together they stay
    // within this, so that a panel's pictures go up over the frames before it comes in rather than in one.
    const long UploadedBytesPerFrame = 2L << 20;

    // Each upload also costs the driver a texture and a call for each of its mipmaps, so a small one counts as this
    // much: a figure's pieces drawn from their own pictures then go up a few a frame.
    const long LeastUploadBytes = 256L << 10;

    /// <summary>A quarter of the pixels across and down is the coarsest detail.</summary>
    public const int MostHalvings = 2;

    // A picture drawn at under 1/sqrt(2) of its size is drawn from its half-size mipmap, the nearest in size. So a
    // picture decoded at half its size and drawn at up to sqrt(2) of that comes out as it would from the whole.
    static readonly float LargestStretch = MathF.Sqrt(2);

    // Long enough ago that the picture is not kept for it.
    const long NeverFetched = -2;

    static readonly List<Pixels> resident = [];
    static readonly DecodingRoom room = new(DecodingBytes, DecodersAtOnce);
    static long uploadingFrame = -1;
    static long uploadedBytes;

    Task<SKImage?>? decoding;
    DecodingRoom.Place? decodingPlace;
    int halvings;
    Task<SKImage?>? finer;
    DecodingRoom.Place? finerPlace;
    int finerHalvings;
    GRContext? uploadedTo;
    double lastUse;
    long lastFetch = NeverFetched;
    bool isAhead;

    // Found as the pixels are decoded; the same at every detail.
    bool isOpaque;

    // The largest scale that the present pixels were drawn at, and the last such scale over the screen's, which the
    // next decoding takes for its detail until the picture is drawn.
    float widestScale;
    float widestOverScreen = 1;

    static Pixels() => NativeHeap.MapLargeBlocks();

    public Task? Decoding => decoding;

    /// <summary>
    /// Counts the drawings that found a picture not yet ready, or not yet at the detail wanted, and went without it.
    /// </summary>
    public static int Misses { get; private set; }

    /// <summary>
    /// With a graphics card, lets go of the pictures that were decoded, or are being decoded, for a drawing that has
    /// not come: asked for ahead over a few seconds ago and not drawn since, such as those of a part of a panel that
    /// stays hidden. They would otherwise wait for their upload until the budget pushed them out, and hold up the
    /// decodings of the pictures that a screen does draw. Those that are kept and were put on the card beside the main
    /// thread are taken over, drawn or not: until then their pixels are held on the processor as well. Called at the
    /// end of each frame.
    /// </summary>
    public static void LetGoOfUndrawn()
    {
        if (Texture.Gpu is not { } gpu)
            return;
        for (var i = resident.Count - 1; i >= 0; i--)
            if (resident[i] is { IsKept: false } pixels)
                pixels.LetGoOfWaiting();
            else
                resident[i].TakeOverFromCard(gpu);
    }

    void TakeOverFromCard(GRContext gpu)
    {
        if (decoding is { IsCompleted: true, Result: { IsTextureBacked: false } image } && Mipmaps.IsOnCard(image))
        {
            decoding = Task.FromResult<SKImage?>(Upload(image, gpu));
            room.Leave(decodingPlace);
            decodingPlace = null;
        }
        if (finer is { IsCompleted: true, Result: { IsTextureBacked: false } fine } && Mipmaps.IsOnCard(fine))
            TakeFiner();
    }

    // What has not gone up to the card, and what went up without being drawn, as a picture put on the card beside the
    // main thread does: the pictures that drawings took up are bounded by the budget.
    void LetGoOfWaiting()
    {
        if (finerPlace is { HasLeft: false })
        {
            Dispose(finer, finerPlace);
            (finer, finerPlace) = (null, null);
        }
        if (decodingPlace is { HasLeft: false } || decoding is not null && lastFetch == NeverFetched)
            Release();
    }

    /// <summary>Counts the pictures put on the graphics card.</summary>
    public static int Uploads { get; private set; }

    /// <summary>What the resident pictures hold, on the processor and on the graphics card.</summary>
    public static long ResidentBytes => resident.Sum(pixels => pixels.Bytes);

    /// <summary>
    /// How many pixels of the device a unit of the screen's canvas covers, as it was last drawn. A picture asked for
    /// before it is drawn is decoded for this scale, or for the one it was last drawn at relative to it.
    /// </summary>
    public static float ScreenScale { get; set; } = 1;

    /// <summary>How many times the pixels at hand are halved across and down; null while there are none.</summary>
    public int? Halvings => decoding is { IsCompletedSuccessfully: true, Result: not null } ? halvings : null;

    // A decoding under way counts as what it will hold, so that the budget makes room for it before it ends.
    long Bytes => BytesOf(decoding, decodingPlace) + BytesOf(finer, finerPlace);

    public static void ReleaseAll() => resident.ToList().ForEach(pixels => pixels.Release());

    /// <summary>How many times a picture drawn at this scale of its size may be halved and look no coarser.</summary>
    public static int HalvingsFor(float scale)
    {
        var halvings = 0;
        while (halvings < MostHalvings && scale * (2 << halvings) <= LargestStretch)
            halvings++;
        return halvings;
    }

    public void DecodeAhead()
    {
        isAhead = true;
        Use();
    }

    /// <summary>
    /// The image, for one drawing of the whole picture at this scale of its size. On the processor it waits while
    /// the picture is still being decoded at that detail. With a graphics card it is null until the picture is ready
    /// (see <see cref="Prepare"/>), and coarser while a finer detail is on its way; the screen is then drawn again in
    /// the next frame.
    /// </summary>
    public SKImage? Fetch(float scale)
    {
        (isAhead, lastFetch) = (false, Time.FrameCount);
        // A copy on a graphics card that is no longer drawn with is of no use.
        if (uploadedTo is not null && uploadedTo != Texture.Gpu)
            Release();
        widestScale = MathF.Max(widestScale, scale);
        var wanted = HalvingsFor(scale);
        var decoded = Use(wanted);
        if (Texture.Gpu is null)
        {
            decoded.Wait();
            Refine(wanted);
            finer?.Wait();
            TakeFiner();
            return decoding?.Result;
        }
        Refine(wanted);
        if (!IsReady())
        {
            Missed();
            return null;
        }
        if (!TakeFiner())
            Missed();
        return decoding?.Result;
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
    /// Lends the whole pixels on the processor to a reader. Unless they are at hand, they are decoded for the reader
    /// alone, so that pictures that are only read, such as the pieces copied onto a skeleton's page, take no room here.
    /// </summary>
    public T? Read<T>(Func<SKImage, T> read)
    {
        if (halvings == 0 && decoding?.Result is { IsTextureBacked: false } image)
            return read(image);
        using var copy = Decode(0);
        return copy is null ? default : read(copy);
    }

    // What the last frame drew is likely on the screen still; what was asked for ahead is yet to be drawn.
    bool IsKept => Time.FrameCount - lastFetch <= 1 || isAhead && Time.RealElapsed - lastUse < KeptSeconds;

    int HalvingsAhead => HalvingsFor(widestOverScreen * ScreenScale);

    Task<SKImage?> Use(int? detail = null)
    {
        lastUse = Time.RealElapsed;
        if (decoding is not null)
            return decoding;
        halvings = detail ?? HalvingsAhead;
        decoding = StartDecoding(halvings, out decodingPlace);
        Trim(BytesOf(decoding, decodingPlace));
        resident.Add(this);
        return decoding;
    }

    // A finer detail is decoded beside the pixels at hand, which are drawn until it is ready.
    void Refine(int wanted)
    {
        if (wanted >= halvings || finer is not null || decoding is not { IsCompleted: true, Result: not null })
            return;
        (finer, finerHalvings) = (StartDecoding(wanted, out finerPlace), wanted);
    }

    /// <summary>Puts the finer detail in place once it is decoded and, with a graphics card, uploaded.</summary>
    bool TakeFiner()
    {
        if (finer is null)
            return true;
        if (!finer.IsCompleted)
            return false;
        if (finer.Result is not { } image)
        {
            room.Leave(finerPlace);
            (finer, finerPlace) = (null, null);
            return true;
        }
        if (Texture.Gpu is { } gpu && !image.IsTextureBacked)
        {
            if (!Mipmaps.IsOnCard(image) && !HasRoomToUpload(image.Info.BytesSize64))
                return false;
            image = Upload(image, gpu);
        }
        Dispose(decoding, decodingPlace);
        room.Leave(finerPlace);
        (decoding, decodingPlace, halvings) = (Task.FromResult<SKImage?>(image), null, finerHalvings);
        (finer, finerPlace) = (null, null);
        return true;
    }

    /// <summary>Counts a drawing that went without a picture, or with a coarser one, and draws the screen again.</summary>
    public static void Missed()
    {
        Misses++;
        Stage.Invalidate();
    }

    // Apart from Use, which every drawing calls: the captured mark would otherwise be allocated on each call.
    Task<SKImage?> StartDecoding(int detail, out DecodingRoom.Place place)
    {
        var bytes = (long)Texture.HalvedSide(width, detail) * Texture.HalvedSide(height, detail) * sizeof(uint);
        var taken = place = new(bytes);
        // The work is marked, so that a virtual clock waits for it as it would for any work off the main thread.
        var busy = App.Busy();
        return Decoders.Run(async () =>
        {
            using (busy)
            {
                await room.Enter(taken);
                // Let go of before its turn came.
                if (taken.HasLeft)
                    return null;
                var image = Decode(detail);
                if (image is not null)
                    isOpaque = Texture.IsOpaque(image);
                if (image is not null && Texture.UploadWithMipmaps is not null)
                    Mipmaps.Make(image);
                // On the processor the pixels are where they belong; the budget of the resident pictures bounds them.
                if (image is null || Texture.Gpu is null)
                {
                    room.Leave(taken);
                    return image;
                }
                // Going up takes the thread of the uploads, not a decoder's turn.
                room.Decoded(taken);
                if (Texture.PutOnCard is { } put && Mipmaps.Of(image) is { } levels)
                    await put(image, levels);
                return image;
            }
        });
    }

    /// <summary>
    /// Whether the picture is wholly opaque and would be drawn now without a wait, so that a drawing of it over the
    /// whole screen hides everything under it. False until it has been decoded.
    /// </summary>
    public bool IsOpaqueAtHand =>
        isOpaque
        && decoding is { IsCompletedSuccessfully: true, Result: { } image }
        && (Texture.Gpu is null || image.IsTextureBacked && uploadedTo == Texture.Gpu);

    /// <summary>What the decodings under way, and those that wait for their upload, hold.</summary>
    public static long DecodingHeldBytes => room.Held;

    bool IsReady()
    {
        var decoded = Use();
        if (!decoded.IsCompleted)
            return false;
        if (decoded.Result is not { IsTextureBacked: false } image || Texture.Gpu is not { } gpu)
        {
            room.Leave(decodingPlace);
            return true;
        }
        if (!Mipmaps.IsOnCard(image) && !HasRoomToUpload(image.Info.BytesSize64))
            return false;
        decoding = Task.FromResult<SKImage?>(Upload(image, gpu));
        room.Leave(decodingPlace);
        decodingPlace = null;
        return true;
    }

    static bool HasRoomToUpload(long bytes)
    {
        if (uploadingFrame != Time.FrameCount)
            (uploadingFrame, uploadedBytes) = (Time.FrameCount, 0);
        bytes = Math.Max(bytes, LeastUploadBytes);
        if (uploadedBytes > 0 && uploadedBytes + bytes > UploadedBytesPerFrame)
            return false;
        uploadedBytes += bytes;
        return true;
    }

    /// <summary>The image on the card, with its mipmaps, in place of the one on the processor; that one if it fails.</summary>
    SKImage Upload(SKImage image, GRContext gpu)
    {
        SKImage? uploaded = null;
        if (Mipmaps.Take(image) is { } levels)
            using (levels)
                uploaded = Texture.UploadWithMipmaps?.Invoke(gpu, image, levels);
        uploaded ??= image.ToTextureImage(gpu, mipmapped: true, budgeted: false);
        if (uploaded is null)
            return image;
        image.Dispose();
        uploadedTo = gpu;
        Uploads++;
        return uploaded;
    }

    /// <summary>A picture of a part of this one, in its pixels, decoded from the same file when it is drawn.</summary>
    public Pixels Part(SKRectI area)
    {
        if (!part.IsEmpty)
            area.Offset(part.Left, part.Top);
        return new(path, area.Width, area.Height, file, area);
    }

    SKImage? Decode(int detail)
    {
        using var data = file is null ? SKData.Create(path) : null;
        var image = Texture.DecodeImage(file ?? data, detail);
        if (image is null)
            Log.Error($"The picture {path} cannot be read.");
        return part.IsEmpty || image is null ? image : PartOf(image, detail);
    }

    // The part, as it lies in the whole picture decoded at that detail; a copy of its own, holding none of the rest.
    SKImage? PartOf(SKImage whole, int detail)
    {
        using (whole)
        {
            // As large as the part halved, so that it stands for the part as any picture does for its file.
            var area = SKRectI.Create(
                part.Left >> detail,
                part.Top >> detail,
                Texture.HalvedSide(part.Width, detail),
                Texture.HalvedSide(part.Height, detail)
            );
            area.Offset(Math.Min(0, whole.Width - area.Right), Math.Min(0, whole.Height - area.Bottom));
            using var pixels = whole.PeekPixels();
            using var subset = pixels?.ExtractSubset(area);
            return subset is null ? null : SKImage.FromPixelCopy(subset);
        }
    }

    static long BytesOf(Task<SKImage?>? decoded, DecodingRoom.Place? place) =>
        decoded is { IsCompleted: true, Result: { } image }
            ? (long)(image.Info.BytesSize64 * (image.IsTextureBacked ? MipmapShare : 1))
        : decoded is { IsCompleted: false } && place is { HasLeft: false }
            ? (long)(place.Bytes * (Texture.Gpu is null ? 1 : MipmapShare))
        : 0;

    // A decoding under way is let go of when it ends; waiting for it would hold up the frame. One that waits for its
    // turn gives it up.
    static void Dispose(Task<SKImage?>? decoded, DecodingRoom.Place? place)
    {
        if (decoded is { IsCompleted: true })
        {
            Mipmaps.Forget(decoded.Result);
            decoded.Result?.Dispose();
            room.Leave(place);
            return;
        }
        if (place is { IsIn: false })
            room.Leave(place);
        decoded?.ContinueWith(
            done =>
            {
                Mipmaps.Forget(done.Result);
                done.Result?.Dispose();
                room.Leave(place);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    // Makes room for a picture that is about to be decoded, which holds these bytes.
    static void Trim(long coming)
    {
        var excess = ResidentBytes + coming - (Texture.Gpu is null ? BudgetBytes : CardBudgetBytes);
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
        Dispose(decoding, decodingPlace);
        Dispose(finer, finerPlace);
        if (widestScale > 0)
            widestOverScreen = widestScale / ScreenScale;
        (decoding, decodingPlace, finer, finerPlace, uploadedTo, widestScale) = (null, null, null, null, null, 0);
        // Decoded again, it is drawn anew.
        lastFetch = NeverFetched;
        resident.Remove(this);
    }
}
