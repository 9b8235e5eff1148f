namespace Tessavolant.Engine;

/// <summary>
/// The game's files by their case-sensitive keys. A key's extension may be left off. A downloaded file takes the place
/// of the one that was shipped. For the main thread only.
/// </summary>
public static class Assets
{
    const string AtlasFolder = "atlases/";

    static readonly string[] Extensions = ["", ".png", ".ogg", ".json"];
    static readonly Dictionary<string, (Sprite Sprite, Pixels Pixels)> pictures = [];
    static readonly Dictionary<string, AudioClip> clips = [];
    static Catalogue? shipped;
    static Dictionary<string, AssetFile>? files;
    static Dictionary<string, Atlas>? atlases;

    /// <summary>Whether pictures are decoded as soon as they are asked for. A host that seldom draws turns this off.</summary>
    public static bool DecodesAhead { get; set; } = true;

    internal static Catalogue Shipped => shipped ??= Catalogue.In(App.ContentFolder);

    static Dictionary<string, AssetFile> Files => files ??= ListFiles();

    public static bool Has(string key) => Find(key) is not null;

    /// <summary>A text file, or null when there is none.</summary>
    public static string? ReadText(string key) => Find(key) is { } file ? File.ReadAllText(file.Path) : null;

    /// <summary>A text file as it was shipped, whatever has been downloaded since; null when there is none.</summary>
    public static string? ReadBuiltInText(string key) =>
        Find(key) is { } file && Shipped.Entries.ContainsKey(file.Key) ? File.ReadAllText(ShippedPath(file.Key)) : null;

    /// <summary>A picture at once, while its pixels are decoded in the background. A missing one is logged.</summary>
    public static Sprite? GetSprite(string key) => Picture(key)?.Sprite;

    /// <summary>A picture whose pixels are left alone until they are read or drawn. A missing one is logged.</summary>
    internal static Sprite? GetSpriteUndecoded(string key) => Picture(key, decodeAhead: false)?.Sprite;

    /// <summary>A picture, in a later frame, once it can be drawn without a wait. A missing one is logged.</summary>
    public static Task<Sprite?> LoadSprite(string key)
    {
        var picture = Picture(key);
        var decoding = picture?.Pixels.Decoding ?? Task.CompletedTask;
        return App.RunInBackground(async () =>
        {
            await decoding;
            return picture?.Sprite;
        });
    }

    /// <summary>
    /// Whether every picture that an active node shows can be drawn without a wait. Those that cannot are decoded,
    /// and uploaded, over the next frames, so that a screen about to come in can wait on this and show whole. Always
    /// true on the processor, where a drawing waits for its pictures.
    /// </summary>
    /// <remarks>
    /// A call that put the last of them on the card still answers false: the screen's first drawing may meet shaders
    /// never drawn before, which the driver compiles as it draws, and is better left to the next frame.
    /// </remarks>
    public static bool PicturesReady()
    {
        if (Texture.Gpu is null)
            return true;
        var (ready, uploads) = (true, Pixels.Uploads);
        foreach (var node in Scenes.ActiveNodes())
        foreach (var component in node.Components)
            // Every one is asked, so that all of them are decoded at once.
            ready &= PictureOf(component)?.Prepare() ?? true;
        ready &= Pixels.Uploads == uploads;
        if (!ready)
            PicturesAwaited++;
        return ready;
    }

    /// <summary>
    /// Counts the answers of <see cref="PicturesReady"/> that the pictures were not ready yet, each a frame in which a
    /// screen held back. There are none on the processor.
    /// </summary>
    public static long PicturesAwaited { get; private set; }

    /// <summary>
    /// What the pictures hold: the resident picture files, the decodings under way or waiting for their upload, and
    /// the skeletons' pages. Read on the main thread only, which changes them.
    /// </summary>
    public static (long Pictures, long Decoding, long Pages) HeldBytes =>
        (Pixels.ResidentBytes, Pixels.DecodingHeldBytes, SpriteSheets.ResidentBytes);

    /// <summary>What the decodings under way, and those that wait for their upload, hold; from any thread.</summary>
    public static long DecodingBytes => Pixels.DecodingHeldBytes;

    /// <summary>The picture that a component draws, if it draws one.</summary>
    internal static Texture? PictureOf(Component component) =>
        component switch
        {
            Image image => image.Sprite?.Texture,
            SpriteRenderer renderer => renderer.Sprite?.Texture,
            SpriteMask mask => mask.Sprite?.Texture,
            Particles particles => particles.Sprite?.Texture,
            _ => null,
        };

    /// <summary>An atlas, which costs nothing until its sprites are asked for. A missing one is logged.</summary>
    public static Atlas? GetAtlas(string name)
    {
        if ((atlases ??= ListAtlases()).TryGetValue(name, out var atlas))
            return atlas;
        Log.Missing("picture", AtlasFolder + name);
        return null;
    }

    /// <summary>A sound, which is streamed from its file whenever it plays. A missing one is logged.</summary>
    public static AudioClip? GetClip(string key)
    {
        if (clips.TryGetValue(key, out var known))
            return known;
        if (Find(key) is { } file && AudioClip.Open(Path.GetFileNameWithoutExtension(file.Key), file.Path) is { } clip)
            return clips[key] = clip;
        Log.Missing("sound", key);
        return null;
    }

    /// <summary>The atlas of that name and those named after it with an underscore and more, such as a skeleton's skins.</summary>
    internal static IEnumerable<Atlas> AtlasFamily(string name) =>
        (atlases ??= ListAtlases()).Values.Where(atlas =>
            atlas.Name == name || atlas.Name.StartsWith(name + "_", StringComparison.Ordinal)
        );

    internal static string SpriteKey(string atlas, string sprite) => $"{AtlasFolder}{atlas}/{sprite}.png";

    /// <summary>Makes later requests see what has been downloaded or cleared.</summary>
    internal static void Refresh()
    {
        (files, atlases) = (null, null);
        clips.Clear();
        SkeletonData.ForgetAll();
    }

    internal static void Reset()
    {
        Refresh();
        shipped = null;
        pictures.Clear();
        SpriteSheets.Reset();
        Pixels.ReleaseAll();
        AssetUpdates.Reset();
    }

    static (Sprite Sprite, Pixels Pixels)? Picture(string key, bool decodeAhead = true)
    {
        if (Find(key) is not { Entry.Sprite: { } entry } file)
        {
            Log.Missing("picture", key);
            return null;
        }
        if (!pictures.TryGetValue(file.Path, out var picture))
        {
            var pixels = new Pixels(file.Path, entry.Width, entry.Height);
            picture = pictures[file.Path] = (NewSprite(file.Key, entry, pixels), pixels);
        }
        if (DecodesAhead && decodeAhead)
            picture.Pixels.DecodeAhead();
        return picture;
    }

    static Sprite NewSprite(string key, SpriteEntry entry, Pixels pixels) =>
        new(Path.GetFileNameWithoutExtension(key), new Texture(entry.Width, entry.Height, pixels))
        {
            Pivot = entry.Pivot is [var x, var y] ? new(x, y) : new(0.5f),
            Border = entry.Border is [var left, var bottom, var right, var top]
                ? new(left, top, right, bottom)
                : default,
            PixelsPerUnit = entry.PixelsPerUnit,
        };

    static AssetFile? Find(string key)
    {
        foreach (var extension in Extensions)
            if (Files.TryGetValue(key + extension, out var file))
                return file;
        return null;
    }

    static Dictionary<string, AssetFile> ListFiles()
    {
        var all = Shipped.Entries.ToDictionary(
            file => file.Key,
            file => new AssetFile(file.Key, ShippedPath(file.Key), file.Value)
        );
        foreach (var file in AssetUpdates.Newer().Where(file => File.Exists(file.Path)))
            all[file.Key] = file;
        return all;
    }

    static Dictionary<string, Atlas> ListAtlases() =>
        Files
            .Keys.Where(key => key.StartsWith(AtlasFolder, StringComparison.Ordinal))
            .GroupBy(key => key.Split('/')[1], key => Path.GetFileNameWithoutExtension(key))
            .ToDictionary(sprites => sprites.Key, sprites => new Atlas(sprites.Key, [.. sprites]));

    static string ShippedPath(string key) => Path.Combine(App.ContentFolder, key);
}

sealed record AssetFile(string Key, string Path, CatalogueEntry Entry);
