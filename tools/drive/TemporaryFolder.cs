namespace Tessavolant.Drive;

/// <summary>A data folder that outlives one run, so that a second run can be a restart.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("journey").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
