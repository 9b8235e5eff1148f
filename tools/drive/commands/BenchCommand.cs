using System.Diagnostics;
using System.Globalization;

namespace Tessavolant.Drive;

/// <summary>Measures the game and prints one "name value" line for each figure.</summary>
static class BenchCommand
{
    const int Starts = 5;
    const int LongestStartSeconds = 30;
    const string UploadsFigure = "window_uploads_per_frame";

    // Makes the window's first attempt at OpenGL fail, as on a machine without it.
    static readonly Dictionary<string, string> WithoutOpenGl = new() { ["SDL_OPENGL_LIBRARY"] = "/nonexistent" };

    /// <param name="game">The desktop program's file.</param>
    /// <param name="scenes">
    /// One of the window's scenes alone, or the headless café's "cafe-logic", measured in this process; none for every
    /// figure. A window's scene followed by <see cref="WindowBench.TraceOption"/> also tells where its uploads came from,
    /// by <see cref="FrameTrace.Option"/> where the frames of panels' openings went, and by
    /// <see cref="MemorySampler.Option"/> and a folder, writes a record of its memory there; "panels" alone, and
    /// traced, is the headless figure of panels' openings.
    /// </param>
    public static int Run(string game, string[] scenes)
    {
        if (scenes is ["cafe-logic"])
        {
            Journey.Play(Start.Seasoned, CafeBench.Run);
            return 0;
        }
        if (scenes is ["panels", .. var traced] && traced is [] or [FrameTrace.Option])
        {
            PanelBench.Run(traced: traced is [_]);
            return 0;
        }
        if (scenes is [var scene, .. var options] && WindowOptions(options) is var (uploads, frames, memoryFolder))
        {
            WindowBench.Run(scene, uploads, frames, memoryFolder);
            return 0;
        }
        // First, so that the peak of memory is that of one game.
        PanelBench.Run();
        Journey.Play(Start.Seasoned, CafeBench.Run);
        Print("first_frame_ms", Median([.. Enumerable.Range(0, Starts).Select(_ => TimeFirstFrame(game))]));
        PrintWindowFigures(game);
        return 0;
    }

    /// <summary>
    /// Whether the uploads and the frames are traced, and the folder for a record of the memory; null for options
    /// that are none of these.
    /// </summary>
    static (bool TracesUploads, bool TracesFrames, string? MemoryFolder)? WindowOptions(string[] options)
    {
        var (uploads, frames, memoryFolder) = (false, false, (string?)null);
        for (var i = 0; i < options.Length; i++)
            switch (options[i])
            {
                case WindowBench.TraceOption:
                    uploads = true;
                    break;
                case FrameTrace.Option:
                    frames = true;
                    break;
                // Read by the trace itself, in the game's own copy of the program.
                case FrameTrace.KindsOption or FrameTrace.FragmentsOption:
                    break;
                case MemorySampler.Option when i + 1 < options.Length:
                    memoryFolder = options[++i];
                    break;
                default:
                    return null;
            }
        return (uploads, frames, memoryFolder);
    }

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    public static double Median(List<double> samples) => samples.Order().ElementAt(samples.Count / 2);

    /// <summary>Each scene in a process of its own. Of the uploads, the worse scene's figure counts.</summary>
    static void PrintWindowFigures(string game)
    {
        List<(string Name, double Value)> figures = [];
        foreach (var scene in WindowBench.Scenes)
            figures.AddRange(MeasureApart(game, scene));
        foreach (var group in figures.GroupBy(figure => figure.Name))
            Print(group.Key, group.Key == UploadsFigure ? group.Max(figure => figure.Value) : group.Last().Value);
    }

    static IEnumerable<(string Name, double Value)> MeasureApart(string game, string scene)
    {
        var bench = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", game, scene])
        {
            RedirectStandardOutput = true,
        };
        if (scene == "raster")
            foreach (var (name, value) in WithoutOpenGl)
                bench.Environment[name] = value;
        using var process = Process.Start(bench) ?? throw new IOException("The bench cannot start itself.");
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"The window's bench of the {scene} failed.");
        return lines
            .Select(line => line.Split(' '))
            .Where(parts => parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out _))
            .Select(parts => (parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture)));
    }

    static double TimeFirstFrame(string game)
    {
        using var folder = new TemporaryFolder();
        var log = Path.Combine(folder.Path, "game.log");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start("dotnet", [game, "--data-dir", folder.Path]);
        try
        {
            while (!File.Exists(log) || !Read(log).Contains("The first frame is drawn."))
                if (process.WaitForExit(milliseconds: 2) || watch.Elapsed.TotalSeconds > LongestStartSeconds)
                    throw new IOException("The game's window drew nothing.");
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
