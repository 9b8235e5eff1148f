using System.Diagnostics;

namespace Tessavolant.Drive;

/// <summary>Measures the game and prints one "name value" line for each figure.</summary>
static class BenchCommand
{
    const int Starts = 5;
    const int LongestStartSeconds = 30;

    /// <param name="game">The desktop program's file.</param>
    public static int Run(string game)
    {
        // First, so that the peak of memory is that of one game.
        Journey.Play(Start.Seasoned, PanelBench.Run);
        Journey.Play(Start.Seasoned, CafeBench.Run);
        Print("first_frame_ms", Median([.. Enumerable.Range(0, Starts).Select(_ => TimeFirstFrame(game))]));
        return 0;
    }

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    public static double Median(List<double> samples) => samples.Order().ElementAt(samples.Count / 2);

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
