using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>A picture's pixels. Its size is always known; the pixels may be fetched when they are first drawn.</summary>
public sealed class Texture
{
    readonly Pixels? file;
    readonly SKImage? owned;
    readonly NativeWeight? weight;
    Texture? trimmed;

    /// <summary>A picture file's, decoded when it is first drawn.</summary>
    internal Texture(int width, int height, Pixels file) => (Width, Height, this.file) = (width, height, file);

    /// <summary>A texture that owns its pixels for as long as it lives.</summary>
    internal Texture(SKImage image)
    {
        (Width, Height, owned) = (image.Width, image.Height, image);
        weight = new(image.Info.BytesSize64);
    }

    /// <summary>
    /// The graphics card's context that the host draws with, or null while it draws on the processor. A picture
    /// file is then uploaded once, with its mipmaps, when it is first drawn, and its pixels on the processor let go.
    /// </summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>
    /// Where the host can, puts a decoded picture on the graphics card with the levels made for it beside the
    /// decoding (see <see cref="Mipmaps"/>); null where Skia makes them as it uploads, or where it cannot.
    /// </summary>
    public static Func<GRContext, SKImage, Mipmaps, SKImage?>? UploadWithMipmaps { get; set; }

    /// <summary>
    /// Where the host can, puts a decoded picture with its levels on the graphics card from another thread than the
    /// main one, setting <see cref="Mipmaps.OnCard"/>; <see cref="UploadWithMipmaps"/> then only takes it over.
    /// </summary>
    public static Func<SKImage, Mipmaps, Task>? PutOnCard { get; set; }

    /// <summary>Lets go of a texture that was put on the card for a picture let go of before it was drawn.</summary>
    public static Action<nint>? LetGoOfCard { get; set; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The picture without its transparent margins; itself when it is blank or cannot be read.</summary>
    public Texture Trimmed => trimmed ??= Trim() ?? this;

    /// <summary>
    /// The image for one drawing of the whole picture into a rectangle of this size on a canvas; null when the
    /// picture cannot be read. Ask anew for each drawing: unused pixels are let go. Its pixels are those of the detail
    /// that the drawing shows, which may be fewer than the picture's own (see <see cref="Detail"/>). It lies on the
    /// graphics card when <see cref="Gpu"/> is set, so read the pixels through <see cref="Read"/>.
    /// </summary>
    internal SKImage? ImageFor(SKCanvas canvas, float drawnWidth, float drawnHeight) =>
        ImageFor(canvas.TotalMatrix, drawnWidth, drawnHeight);

    /// <summary>As <see cref="ImageFor(SKCanvas, float, float)"/>, for a drawing under this matrix to the device.</summary>
    internal SKImage? ImageFor(in SKMatrix matrix, float drawnWidth, float drawnHeight)
    {
        if (file is null)
            return owned;
        var (across, down) = (
            MathF.Abs(drawnWidth) * matrix.ScaleAcross(),
            MathF.Abs(drawnHeight) * matrix.ScaleDown()
        );
        return file.Fetch(MathF.Max(across / Width, down / Height));
    }

    /// <summary>The image for one drawing at this many pixels of the device to each of the picture's.</summary>
    internal SKImage? ImageAt(float scale) => file is null ? owned : file.Fetch(scale);

    /// <summary>
    /// How many pixels of the image stand for one of the picture, across and down: below 1 where the picture is drawn
    /// at a coarser detail. Rectangles of pixels of the picture are multiplied by it to find them in the image.
    /// </summary>
    internal Vector2 Detail(SKImage image) => new((float)image.Width / Width, (float)image.Height / Height);

    /// <summary>Whether the picture can be drawn without a wait; if not, it is got ready over the next frames.</summary>
    public bool Prepare() => file?.Prepare() ?? true;

    /// <summary>
    /// Whether every pixel is opaque and the picture can be drawn now without a wait: then a drawing of it hides what
    /// lies under it. Only a picture file's pixels are looked at, as they are decoded.
    /// </summary>
    internal bool IsOpaqueAtHand => file?.IsOpaqueAtHand ?? false;

    /// <summary>Counts the picture as drawn in this frame, where a layer shows its copy of it.</summary>
    internal void Keep() => file?.Keep();

    /// <summary>Lends the pixels on the processor to a reader; the default when the picture cannot be read.</summary>
    internal T? Read<T>(Func<SKImage, T> read) =>
        file is not null ? file.Read(read)
        : owned is null ? default
        : read(owned);

    /// <summary>
    /// A picture of a PNG or JPEG file's bytes, which it keeps and decodes as it does a picture file: when first
    /// drawn, at the detail drawn, and onto the graphics card, within the budget of the picture files. Null for
    /// anything else.
    /// </summary>
    /// <param name="source">Where the bytes came from, for the log.</param>
    public static Texture? FromFile(ReadOnlySpan<byte> file, string source)
    {
        if (file.IsEmpty)
            return null;
        var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            data.Dispose();
            return null;
        }
        return new(codec.Info.Width, codec.Info.Height, new Pixels(source, codec.Info.Width, codec.Info.Height, data));
    }

    /// <summary>Decodes a PNG or JPEG file's bytes, or gives null for anything else.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = file.IsEmpty ? null : SKData.CreateCopy(file);
        return DecodeImage(data) is { } image ? new(image) : null;
    }

    /// <summary>
    /// Decodes a picture straight into the pixels of a new image, halved in each direction so many times. Made from
    /// the encoded file and then turned into pixels, it would be decoded into a copy of its own first, and for a while
    /// held twice.
    /// </summary>
    /// <param name="file">The file's bytes; null for none.</param>
    internal static SKImage? DecodeImage(SKData? file, int halvings = 0)
    {
        if (file is null)
            return null;
        // From the file's data rather than a stream, which the codec would take over and keep a table of its own for.
        using var codec = SKCodec.Create(file);
        if (codec is null)
            return null;
        // A JPEG decodes at a half or a quarter of its size by itself; other files are halved as they are decoded.
        var scaled = codec.GetScaledDimensions(1f / (1 << halvings));
        var native =
            scaled == new SKSizeI(HalvedSide(codec.Info.Width, halvings), HalvedSide(codec.Info.Height, halvings));
        if (!native)
            return HalvingDecoder.Decode(codec, file, halvings);
        var info = new SKImageInfo(scaled.Width, scaled.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap();
        try
        {
            if (!bitmap.TryAllocPixels(info))
                return null;
            if (
                codec.GetPixels(info, bitmap.GetPixels())
                is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)
            )
                return null;
            // An image of pixels that cannot change takes them over rather than copying them.
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
        finally
        {
            bitmap.Dispose();
        }
    }

    /// <summary>The side of a picture halved so many times, as a JPEG decoder rounds it: up.</summary>
    internal static int HalvedSide(int side, int halvings) => (side + (1 << halvings) - 1) >> halvings;

    /// <summary>The smallest rectangle that holds every pixel that is not wholly transparent.</summary>
    internal static SKRectI PaintedArea(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is not { BytesPerPixel: sizeof(uint) })
            return image.Info.Rect;
        var area = SKRectI.Empty;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()[(y * pixels.RowBytes)..])[..pixels.Width];
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            area = area.IsEmpty ? line : SKRectI.Union(area, line);
        }
        return area;
    }

    /// <summary>Whether every pixel is wholly opaque, so that the picture hides whatever it is drawn over.</summary>
    internal static bool IsOpaque(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
            return true;
        using var pixels = image.PeekPixels();
        // Both orders of the channels that pictures are decoded in keep the alpha in the top byte.
        if (pixels is not { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888 })
            return false;
        var solid = new Vector<uint>(0xFF000000);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()[(y * pixels.RowBytes)..])[..pixels.Width];
            var wide = MemoryMarshal.Cast<uint, Vector<uint>>(row);
            var all = solid;
            foreach (var some in wide)
                all &= some;
            foreach (var pixel in row[(wide.Length * Vector<uint>.Count)..])
                all &= new Vector<uint>(pixel);
            if (!Vector.EqualsAll(all & solid, solid))
                return false;
        }
        return true;
    }

    // A picture file's trimmed picture is a part of the same file, decoded and put on the card as the file is; any
    // other is a copy of its own. Neither holds on to the margins.
    Texture? Trim() =>
        Read(image =>
        {
            var painted = PaintedArea(image);
            using var pixels = image.PeekPixels();
            if (pixels is null || painted.IsEmpty || painted == image.Info.Rect)
                return null;
            if (file is not null)
                return new Texture(painted.Width, painted.Height, file.Part(painted));
            using var part = pixels.ExtractSubset(painted);
            return SKImage.FromPixelCopy(part) is { } copy ? new Texture(copy) : null;
        });
}
