namespace Tessavolant.Pack;

/// <summary>Rendered pictures by the hash of their drawing, shared by all of a user's checkouts.</summary>
public sealed class PictureCache(string folder)
{
    public static string DefaultFolder => Path.Combine(UserCacheFolder(), "tessavolant", "pictures");

    public byte[] GetOrAdd(string hash, Func<byte[]> render)
    {
        var path = Path.Combine(folder, hash[..2], hash);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = render();
        try
        {
            AtomicFile.Write(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written only costs time.
        }
        return bytes;
    }

    static string UserCacheFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen)
            return chosen;
        if (!OperatingSystem.IsLinux())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
    }
}
