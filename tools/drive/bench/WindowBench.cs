using System.Diagnostics;
using Tessavolant.Desktop;

namespace Tessavolant.Drive;

/// <summary>
/// Measures the game in the real window, drawn and paced by the desktop program's own loop. Each scene runs in a
/// process of its own, so that its memory is its own.
/// </summary>
static class WindowBench
{
    const double SettlingSeconds = 2;
    const double WatchedSeconds = 10;
    const int CafeSide = 20;
    const int CafePeople = 100;
    const double SecondsBetweenArrivals = 1;

    /// <summary>What <see cref="Measure"/> saw of the frames after the scene had settled.</summary>
    public readonly record struct Frames(double PerSecond, double MedianCpuMilliseconds, double UploadsPerFrame);

    /// <summary>
    /// The scenes, each measured in a process of its own: the lobby at rest, the monkey's journey through the panels,
    /// the café, and the lobby drawn without OpenGL.
    /// </summary>
    public static readonly string[] Scenes = ["lobby", "journey", "cafe", "raster"];

    /// <summary>Follows a scene's name to list, on the standard error, each upload that it counted, by its callers.</summary>
    public const string TraceOption = "--uploads";

    // The frames of the stack that tell where an upload came from, after those of the tracing itself.
    const int TracedCallers = 8;

    static readonly Dictionary<string, int> uploads = [];
    static Action? noting;
    static bool isWatched;

    /// <summary>Prints the figures of one scene; see <see cref="Scenes"/>.</summary>
    /// <param name="tracesFrames">Whether the frames of panels' openings are traced (see <see cref="FrameTrace"/>).</param>
    /// <param name="memoryFolder">Where to write a record of the memory (see <see cref="MemorySampler"/>); null for none.</param>
    public static void Run(
        string scene,
        bool tracesUploads = false,
        bool tracesFrames = false,
        string? memoryFolder = null
    ) => Journey.Play(Start.Seasoned, player =>
        {
            if (tracesUploads)
                GlUploads.Traced = Trace;
            using var sampler = memoryFolder is null ? null : new MemorySampler(memoryFolder);
            noting = sampler is null ? null : () => sampler.Note(player.FocusedPanel);
            player.Host.Stepped += NoteMemory;
            try
            {
                RunScene(scene, player, tracesFrames);
            }
            finally
            {
                // The window and its context go with the scene; a step after it must not read them.
                player.Host.Stepped -= NoteMemory;
                noting = null;
            }
        });

    static void NoteMemory(double _) => noting?.Invoke();

    static void RunScene(string scene, Player player, bool tracesFrames)
    {
        using var window = new GameWindow();
        // As in the game; a journey decodes nothing ahead, so that every run goes alike.
        Assets.DecodesAhead = true;
        player.Wait(1);
        switch (scene)
        {
            case "lobby":
                Lobby(player, window);
                break;
            case "journey":
                Openings(player, window, tracesFrames);
                break;
            case "cafe":
                Cafe(player, window);
                break;
            case "raster":
                BenchCommand.Print("raster_lobby_fps", Measure(player, window).PerSecond);
                break;
            default:
                throw new ArgumentException($"There is no scene {scene} to measure in the window.");
        }
    }

    static void Lobby(Player player, GameWindow window)
    {
        var lobby = Measure(player, window);
        BenchCommand.Print("window_lobby_fps", lobby.PerSecond);
        BenchCommand.Print("window_uploads_per_frame", lobby.UploadsPerFrame);
    }

    /// <summary>
    /// The monkey's journey through the panels, in a game of its own that begins as the headless journey's does. After
    /// the lobby's frames, which the desktop's loop plays to the pace of the screen, the game would stand as many
    /// frames further on as the machine managed to draw, and the monkey would go another way in each run.
    /// </summary>
    static void Openings(Player player, GameWindow window, bool tracesFrames)
    {
        using var trace = tracesFrames ? new FrameTrace() : null;
        var (panel, worst) = PanelBench.WorstSecondOpening(
            player,
            () => Draw(window, trace),
            out var reached,
            out var between,
            trace: trace
        );
        BenchCommand.Print("window_panel_worst_frame_ms", worst);
        BenchCommand.Print("window_peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        Console.Error.WriteLine(
            $"({reached} panels were drawn in the window, in {Time.FrameCount} frames; the slowest to open again was {panel}.)"
        );
        Console.Error.WriteLine($"(The longest frame drawn as a panel went or came to rest took {between:0.0} ms.)");
        Console.Error.WriteLine($"({GlWork.Programs} shader programs were linked since the window opened.)");
    }

    static void Cafe(Player player, GameWindow window)
    {
        player.PutCafeStoriesAside();
        player.EnlargeCafe(CafeSide);
        player.WheelAt(Stage.Size / 2, notches: -100);
        player.FillCafe(CafePeople);
        player.Wait(1);
        var lastArrivals = Time.RealElapsed;
        var cafe = Measure(player, window, () =>
        {
            // Customers give up and leave, so the crowd has to be kept at its size.
            if (Time.RealElapsed - lastArrivals < SecondsBetweenArrivals)
                return;
            player.FillCafe(CafePeople);
            lastArrivals = Time.RealElapsed;
        });
        BenchCommand.Print("window_cafe_fps", cafe.PerSecond);
        BenchCommand.Print("window_frame_cpu_ms", cafe.MedianCpuMilliseconds);
        BenchCommand.Print("window_uploads_per_frame", cafe.UploadsPerFrame);
    }

    /// <summary>
    /// Counts an upload of the watched frames by its call and the managed code that led to it. Those of a flush come
    /// from the drawing of the frame as a whole: the glyphs of text, or what the card draws on the processor.
    /// </summary>
    static void Trace(string call)
    {
        if (!isWatched)
            return;
        var callers = new StackTrace()
            .GetFrames()
            .Select(frame => frame.GetMethod())
            .Where(method => method?.DeclaringType is { } type && type != typeof(WindowBench) && type.Name != "SkiaApi")
            .Take(TracedCallers)
            .Select(method => $"{method!.DeclaringType!.Name}.{method.Name}");
        var key = $"{call} from {string.Join(" < ", callers)}";
        uploads[key] = uploads.GetValueOrDefault(key) + 1;
    }

    static void PrintUploads()
    {
        foreach (var (upload, count) in uploads.OrderByDescending(pair => pair.Value))
            Console.Error.WriteLine($"{count} x {upload}");
        uploads.Clear();
    }

    /// <summary>
    /// Lets the desktop's loop run the scene, on the game's clock, for a while to settle and then for a while watched.
    /// </summary>
    public static Frames Measure(Player player, GameWindow window, Action? eachFrame = null)
    {
        var clock = Stopwatch.StartNew();
        double Seconds() => clock.Elapsed.TotalSeconds;
        var (drawn, uploadsBefore, programsBefore, frameStart) = (0, GlUploads.Count, GlWork.Programs, 0.0);
        List<double> processorTimes = [];
        var loop = new MainLoop(player.Host, () => Seconds() > SettlingSeconds + WatchedSeconds, window, audio: null)
        {
            Step = seconds =>
            {
                frameStart = ThreadClock.Milliseconds;
                eachFrame?.Invoke();
                player.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
                Stage.Frame(seconds);
            },
        };
        loop.FrameEnded += wasDrawn =>
        {
            noting?.Invoke();
            isWatched = Seconds() >= SettlingSeconds;
            if (!isWatched)
                (uploadsBefore, programsBefore) = (GlUploads.Count, GlWork.Programs);
            else if (wasDrawn)
            {
                drawn++;
                processorTimes.Add(ThreadClock.Milliseconds - frameStart);
            }
        };
        loop.Run();
        isWatched = false;
        PrintUploads();
        // A program linked again at rest was let go of by Skia's cache of programs, and costs the driver a compilation.
        Console.Error.WriteLine($"({GlWork.Programs - programsBefore} shader programs were linked while watched.)");
        return new(
            drawn / WatchedSeconds,
            processorTimes.Count > 0 ? BenchCommand.Median(processorTimes) : 0,
            (GlUploads.Count - uploadsBefore) / (double)Math.Max(drawn, 1)
        );
    }

    /// <summary>Draws the frame into the window if it changed, and gives the milliseconds that took.</summary>
    static double Draw(GameWindow window, FrameTrace? trace)
    {
        if (!Stage.NeedsDrawing)
            return 0;
        trace?.DrawingStarts();
        var start = Stopwatch.GetTimestamp();
        window.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
