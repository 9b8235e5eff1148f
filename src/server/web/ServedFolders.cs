namespace Tessavolant.Server;

/// <summary>Folders laid over one another, the first on top. No path leads out of them.</summary>
sealed class ServedFolders(params string[] folders)
{
    /// <summary>The full name of the file at a request's path, or null when there is none.</summary>
    public string? Find(string path)
    {
        // Empty steps are dropped: event pictures are asked for with a double slash.
        string[] steps = Uri.UnescapeDataString(path).Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (steps.Any(step => step.StartsWith('.') || step.AsSpan().ContainsAny('\\', ':', '\0')))
            return null;
        return folders.Select(folder => Path.Combine([folder, .. steps])).FirstOrDefault(File.Exists);
    }
}
