/*
 * Keeps one packed folder in step with a Package. The constructor takes a lock that is held until
 * Dispose, so that two runs cannot write the same folder at once. IsCurrent compares a stamp of
 * the sources and lets the caller skip the whole run. Otherwise Write removes stale files, updates
 * the rest in parallel, and then saves the catalogue, the state for the next run and finally the
 * stamp.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tessavolant.Pack;

/// <summary>The packed folder: writes what changed, removes what is stale and lists the rest in the catalogue.</summary>
sealed class OutputFolder : IDisposable
{
    const string CatalogueName = "catalogue.json";
    const int LockRetryMilliseconds = 100;
    /// <summary>
    /// 6000 attempts with pauses of 100 ms wait about ten minutes for another run to finish.
    /// </summary>
    const int LockAttempts = 6000;

    static readonly JsonSerializerOptions CatalogueJson = new(Package.Json)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    readonly string folder;
    readonly string stampPath;
    readonly string statePath;
    readonly FileStream exclusiveUse;

    public OutputFolder(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        // The stamp, state and lock lie beside the folder, not in it, so RemoveStale does not meet
        // them.
        stampPath = this.folder + ".stamp";
        statePath = this.folder + ".state";
        exclusiveUse = Lock(this.folder + ".lock");
    }

    public void Dispose() => exclusiveUse.Dispose();

    public bool IsCurrent(string stamp) =>
        File.Exists(Path.Combine(folder, CatalogueName))
        && File.Exists(stampPath)
        && File.ReadAllText(stampPath) == stamp;

    public void Write(Package package, string stamp)
    {
        var before = File.Exists(statePath)
            ? JsonSerializer.Deserialize<Dictionary<string, Written>>(File.ReadAllBytes(statePath)) ?? []
            : [];
        // An interrupted run must not be taken for a finished one.
        File.Delete(stampPath);
        // Without the state, the run after an interrupted one produces all files again.
        File.Delete(statePath);
        // Comes before the writing, so that a stale file cannot stand where a folder of the same
        // name is now needed, or the reverse.
        RemoveStale(new DirectoryInfo(folder), "", package);

        var after = new ConcurrentDictionary<string, Written>();
        Parallel.ForEach(
            Partitioner.Create(package.Files, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            file =>
            {
                try
                {
                    // A file that fails gets no entry here, so it is missing from the catalogue
                    // and is tried again next time.
                    after[file.Key] = Update(file.Key, file.Value, before.GetValueOrDefault(file.Key));
                }
                catch (ProblemException problem)
                {
                    package.Report(problem.At, problem.Message);
                }
            }
        );

        WriteCatalogue(package, after);
        AtomicFile.Write(statePath, JsonSerializer.SerializeToUtf8Bytes(after));
        // With problems there is no stamp, so the next run repeats the checks and reports them
        // again.
        if (package.Problems.Count == 0)
            File.WriteAllText(stampPath, stamp);
    }

    Written Update(string key, PackedFile file, Written? before)
    {
        var path = Path.Combine(folder, key);
        // A null record never equals a fingerprint, so new files fall through. On a match the old
        // size and hash are reused without reading the file.
        if (before?.Fingerprint == file.Fingerprint && File.Exists(path))
            return before;

        var bytes = file.Produce();
        AtomicFile.Write(path, bytes);
        return new Written(file.Fingerprint, bytes.Length, Hash.Of(bytes));
    }

    void WriteCatalogue(Package package, IEnumerable<KeyValuePair<string, Written>> written)
    {
        // The web folder is the server's, and no part of what the client keeps up to date.
        var entries = written
            .Where(file => !file.Key.StartsWith("web/"))
            .OrderBy(file => file.Key, StringComparer.Ordinal)
            .ToDictionary(
                file => file.Key,
                file => new Entry(file.Value.Size, file.Value.Hash, package.Files[file.Key].Sprite)
            );
        var catalogue = JsonSerializer.SerializeToUtf8Bytes(new { entries }, CatalogueJson);
        AtomicFile.Write(Path.Combine(folder, CatalogueName), catalogue);
    }

    static void RemoveStale(DirectoryInfo directory, string prefix, Package package)
    {
        foreach (var file in directory.GetFiles())
            if (prefix + file.Name != CatalogueName && !package.Has(prefix + file.Name))
                file.Delete();

        foreach (var child in directory.GetDirectories())
        {
            // Children are cleared first, so a folder that held only stale files is empty by the
            // next line and goes too.
            RemoveStale(child, $"{prefix}{child.Name}/", package);
            if (!child.EnumerateFileSystemInfos().Any())
                child.Delete();
        }
    }

    static FileStream Lock(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts)
            {
                Thread.Sleep(LockRetryMilliseconds);
            }
        }
    }

    sealed record Written(string Fingerprint, long Size, string Hash);

    sealed record Entry(long Size, string Hash, SpriteInfo? Sprite);
}
