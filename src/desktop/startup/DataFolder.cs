namespace Tessavolant.Desktop;

/// <summary>The folder that the game writes to, held against a second copy for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream exclusiveUse;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        EnsureWritable();
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            exclusiveUse = File.Open(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(error);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already running with the data folder {Path}.");
        }
    }

    public string Path { get; }

    public void Dispose() => exclusiveUse.Dispose();

    void EnsureWritable()
    {
        try
        {
            Directory.CreateDirectory(Path);
            File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(error);
        }
    }

    string PathOf(string name) => System.IO.Path.Combine(Path, name);

    StartupException Unwritable(Exception error) => new($"The data folder {Path} cannot be written: {error.Message}");
}
