namespace Tessavolant.Desktop;

/// <summary>Writes the log to <c>game.log</c>. When that is full, or at the next start, it replaces the one before.</summary>
sealed class LogFile : IDisposable
{
    const long LargestBytes = 1 << 20;

    readonly Lock gate = new();
    readonly string path;
    StreamWriter? writer;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "game.log");
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write(LogLevel.Error, $"{crash.ExceptionObject}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer?.Dispose();
    }

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                if (writer is not { BaseStream: { CanWrite: true, Position: < LargestBytes } })
                    writer = StartAfresh();
                writer.WriteLine($"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop playing, and there is nowhere left to say so.
            }
        }
    }

    StreamWriter StartAfresh()
    {
        writer?.Dispose();
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        return new StreamWriter(path) { AutoFlush = true };
    }
}
