using System.Security.Cryptography;

namespace Tessavolant.Engine;

/// <summary>
/// Keeps the content up to date with a patch server, which serves <c>catalogue.json</c> and <c>bundles/&lt;key&gt;</c>.
/// Only files that differ from the shipped ones are downloaded. They are cached under their hash, so no name that the
/// server chooses ever becomes a path. A task faults when its work fails.
/// </summary>
public static class AssetUpdates
{
    static Catalogue? offered;
    static long bytesWanted;
    static long bytesReceived;

    public static string CacheFolder => Path.Combine(App.DataFolder, "bundles");

    /// <summary>The bytes that <see cref="Download"/> has still to fetch, by the last <see cref="Check"/>.</summary>
    public static long DownloadSize => Wanted().Sum(file => file.Entry.Size);

    /// <summary>How far the download is, from 0 to 1.</summary>
    public static float Progress => bytesWanted == 0 ? 1 : (float)Volatile.Read(ref bytesReceived) / bytesWanted;

    static Catalogue Offered => offered ??= Catalogue.In(CacheFolder);

    /// <summary>Takes over the server's catalogue. True when it lists something to download.</summary>
    public static async Task<bool> Check(string patchAddress)
    {
        var address = $"{patchAddress.TrimEnd('/')}/{Catalogue.FileName}";
        var path = Path.Combine(CacheFolder, Catalogue.FileName);
        offered = await App.RunInBackground(async () =>
        {
            var json = await Web.ClientFor(address).GetByteArrayAsync(address);
            var catalogue = Catalogue.Parse(json);
            await Store(path, json);
            return catalogue;
        });
        RemoveUnlisted();
        Assets.Refresh();
        return Wanted().Count > 0;
    }

    /// <summary>Fetches what is wanted. A file enters the cache only when its size and hash are the catalogue's.</summary>
    public static async Task Download(string patchAddress)
    {
        var wanted = Wanted();
        (bytesWanted, bytesReceived) = (DownloadSize, 0);
        try
        {
            foreach (var file in wanted)
                await App.RunInBackground(() => Fetch(patchAddress, file));
        }
        finally
        {
            Assets.Refresh();
        }
    }

    /// <summary>Deletes the cache folder. False when there was none.</summary>
    public static bool Clear()
    {
        var existed = Directory.Exists(CacheFolder);
        if (existed)
            Directory.Delete(CacheFolder, recursive: true);
        Reset();
        Assets.Refresh();
        return existed;
    }

    /// <summary>The server's files that differ from the shipped ones, each with its place in the cache.</summary>
    internal static IEnumerable<AssetFile> Newer() =>
        Offered
            .Entries.Where(file => Assets.Shipped.Entries.GetValueOrDefault(file.Key)?.Hash != file.Value.Hash)
            .Select(file => new AssetFile(file.Key, Path.Combine(CacheFolder, file.Value.Hash), file.Value));

    internal static void Reset() => offered = null;

    static List<AssetFile> Wanted() =>
        [.. Newer().Where(file => !File.Exists(file.Path)).DistinctBy(file => file.Path)];

    static async Task<long> Fetch(string patchAddress, AssetFile file)
    {
        var escapedKey = string.Join('/', file.Key.Split('/').Select(Uri.EscapeDataString));
        var address = $"{patchAddress.TrimEnd('/')}/bundles/{escapedKey}";
        var bytes = await Web.ClientFor(address).GetByteArrayAsync(address);
        if (bytes.Length != file.Entry.Size || Convert.ToHexStringLower(SHA256.HashData(bytes)) != file.Entry.Hash)
            throw new InvalidDataException($"The download of \"{file.Key}\" is not what the catalogue lists.");
        await Store(file.Path, bytes);
        return Interlocked.Add(ref bytesReceived, bytes.Length);
    }

    static async Task Store(string path, byte[] bytes)
    {
        Directory.CreateDirectory(CacheFolder);
        await File.WriteAllBytesAsync(path + ".partial", bytes);
        File.Move(path + ".partial", path, overwrite: true);
    }

    static void RemoveUnlisted()
    {
        var listed = Newer().Select(file => file.Path).Append(Path.Combine(CacheFolder, Catalogue.FileName));
        foreach (var path in Directory.GetFiles(CacheFolder).Except(listed))
            File.Delete(path);
    }
}
