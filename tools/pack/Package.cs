using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessavolant.Pack;

/// <summary>A file to be written. It is only produced when its fingerprint differs from the last run's.</summary>
public sealed record PackedFile(SourceLine Source, string Fingerprint, Func<byte[]> Produce, SpriteInfo? Sprite = null);

/// <summary>Collects one run's files by key, and the problems met on the way. Safe to fill from many threads.</summary>
public sealed class Package(string sourceFolder)
{
    public static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IncludeFields = true,
    };

    readonly ConcurrentDictionary<string, PackedFile> files = new();
    readonly ConcurrentQueue<Problem> problems = new();

    public string SourceFolder => sourceFolder;

    public IReadOnlyDictionary<string, PackedFile> Files => files;

    public IReadOnlyList<Problem> Problems =>
        [.. problems.Distinct().OrderBy(problem => problem.At.File).ThenBy(problem => problem.At.Line)];

    public void Report(SourceLine at, string message) => problems.Enqueue(new Problem(at, message));

    public bool Has(string key) => files.ContainsKey(key);

    public bool HasSprite(string atlas, string sprite) => Has($"atlases/{atlas}/{sprite}.png");

    /// <summary>The files anywhere below one folder of the sources, in name order.</summary>
    public string[] SourceFiles(string folder, string pattern)
    {
        var path = Path.Combine(sourceFolder, folder);
        return Directory.Exists(path)
            ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>A source file's path below one folder of the sources, with forward slashes.</summary>
    public string PathIn(string folder, string file) =>
        Path.GetRelativePath(Path.Combine(sourceFolder, folder), file).Replace('\\', '/');

    public void Add(string key, PackedFile file)
    {
        if (key.Split('/', '\\').Any(segment => segment is "" or "." or ".."))
            Report(file.Source, $"\"{key}\" cannot be a key.");
        else if (!files.TryAdd(key, file))
            Report(file.Source, $"\"{key}\" is also made by {files[key].Source}.");
    }

    public void AddJson(string key, SourceLine source, object value)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, Json);
        Add(key, new PackedFile(source, Hash.Of(bytes), () => bytes));
    }

    public void Copy(string key, string file, SpriteInfo? sprite = null)
    {
        var info = new FileInfo(file);
        var fingerprint = $"{file}|{info.Length}|{info.LastWriteTimeUtc.Ticks}";
        Add(key, new PackedFile(new SourceLine(file), fingerprint, () => File.ReadAllBytes(file), sprite));
    }

    public void CopyFolder(string folder, string keyPrefix, string pattern)
    {
        foreach (var file in SourceFiles(folder, pattern))
            Copy(keyPrefix + PathIn(folder, file), file);
    }
}
