namespace Tessavolant.Drive;

/// <summary>Listens to the log of one run, in which every error is a failure unless the script expects it.</summary>
sealed class LogWatch
{
    const int RecentLines = 8;
    const int LongestRecentLine = 200;
    const string MissingPrefix = "Missing ";

    readonly Lock gate = new();
    readonly List<string> lines = [];
    readonly List<string> errors = [];
    readonly List<string> expected = [];
    readonly List<string> tolerated = [];

    public LogWatch() => Log.Written += Record;

    public List<string> Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    public string Recent =>
        string.Join('\n', Lines.TakeLast(RecentLines).Select(line => "  " + Shorten(line.ReplaceLineEndings(" "))));

    public void Expect(string fragment)
    {
        lock (gate)
            expected.Add(fragment);
    }

    /// <summary>Treats errors that contain this text as ordinary lines, whether or not there are any.</summary>
    public void Tolerate(string fragment)
    {
        lock (gate)
            tolerated.Add(fragment);
    }

    /// <summary>Stops the run at an error. Missing content waits for the end, so that all of it is listed at once.</summary>
    public void ThrowOnFault()
    {
        lock (gate)
            if (Unexpected().FirstOrDefault(error => !error.StartsWith(MissingPrefix)) is { } fault)
                throw new JourneyFailure($"The game logged an error: {fault}");
    }

    public void ThrowAtEnd()
    {
        ThrowOnFault();
        lock (gate)
        {
            if (expected.Find(fragment => !errors.Any(error => error.Contains(fragment))) is { } absent)
                throw new JourneyFailure($"The expected error \"{absent}\" was never logged.");
            if (Unexpected().Any())
                throw new JourneyFailure(string.Join('\n', Unexpected()));
        }
    }

    IEnumerable<string> Unexpected() => errors.Where(error => !expected.Any(error.Contains));

    void Record(LogLevel level, string message)
    {
        lock (gate)
        {
            lines.Add(message);
            if (level == LogLevel.Error && !tolerated.Any(message.Contains))
                errors.Add(message);
        }
    }

    static string Shorten(string line) => line.Length > LongestRecentLine ? line[..LongestRecentLine] + "..." : line;
}
