using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Runtime;
using System.Text.RegularExpressions;
using Tessavolant.Desktop;

namespace Tessavolant.Drive;

/// <summary>
/// Tells, on the standard error, where the time of the long frames of panels' second openings went: the game's step,
/// and in the window the building of the frame's operations, Skia's flush, the swap and the look over Skia's cache;
/// with what else happened in the frame, from uploads to the runtime's collections and compilations. Each step of the
/// drawing gives its milliseconds as a whole and, after a slash, those that the main thread spent working. The longest
/// frame of each opening also names what led to its uploads, and the methods that the main thread compiled in it.
/// </summary>
sealed partial class FrameTrace : IDisposable
{
    /// <summary>Follows a bench scene that opens panels to trace their frames.</summary>
    public const string Option = "--frames";

    /// <summary>Follows <see cref="Option"/> to also tell apart the kinds of draw (see <see cref="GlKinds"/>).</summary>
    public const string KindsOption = "--kinds";

    /// <summary>Follows <see cref="Option"/> to also count the fragments of each draw (see <see cref="GlFragments"/>).</summary>
    public const string FragmentsOption = "--fragments";

    const double LongBetween = 1000 / 60.0;

    // The programs that shaded the most fragments of a frame, named in it.
    const int ProgramsNamed = 3;

    List<GlFragments.Draw> shaded = [];
    readonly SortedSet<uint> namedPrograms = [];

    readonly List<string> frames = [];
    Counters last = Counters.Now();
    long drawingStart;
    double processorStart;
    long uploadedBytes;
    readonly Dictionary<string, (double Wall, double Processor)> phases = [];
    readonly List<GlWork.Target> targets = [];
    (string Text, double Milliseconds) worst;
    readonly Dictionary<string, int> uploadCallers = [];
    (Dictionary<string, int> Uploads, DateTime Start, DateTime End) worstDetail;
    DateTime frameStart = DateTime.UtcNow;
    long frameClock = Stopwatch.GetTimestamp();
    readonly Compilations compilations = new();
    readonly List<(string Heading, DateTime Start, DateTime End)> compiledIn = [];
    readonly List<string> newKinds = [];

    // Whoever else hears of the uploads, as the list of them does.
    readonly Action<string>? tracedBefore = GlUploads.Traced;

    public FrameTrace()
    {
        GlScreen.Marked = Mark;
        GlWork.Targets = targets.Add;
        GlKinds.IsOn = Environment.GetCommandLineArgs().Contains(KindsOption);
        GlFragments.IsOn = Environment.GetCommandLineArgs().Contains(FragmentsOption);
        GlKinds.New = newKinds.Add;
        GlUploads.Traced = call =>
        {
            tracedBefore?.Invoke(call);
            CountUpload(call);
        };
    }

    public void Dispose()
    {
        GlScreen.Marked = null;
        GlWork.Targets = null;
        GlKinds.New = null;
        GlUploads.Traced = tracedBefore;
        PrintPrograms();
        GlFragments.IsOn = false;
        PrintCompilations();
        compilations.Dispose();
        Console.Error.WriteLine(
            $"{GlWork.Programs} shader programs were linked in all, {GlWork.ProgramsAgain} of them again."
        );
    }

    /// <summary>Called as the window starts to draw a frame.</summary>
    public void DrawingStarts()
    {
        phases.Clear();
        drawingStart = Stopwatch.GetTimestamp();
        processorStart = ThreadClock.Milliseconds;
    }

    /// <summary>Called at the end of every frame, with its logic's and its drawing's milliseconds.</summary>
    /// <param name="isOpening">Whether the frame belongs to a panel's opening.</param>
    /// <param name="isBetween">Whether it was drawn, untimed, as a panel went or came to rest; those longer than a
    /// frame of the screen's are listed as they come.</param>
    public void FrameEnded(double step, double drawing, bool isOpening, bool isBetween = false)
    {
        var now = Counters.Now();
        var (before, bytes) = (last, uploadedBytes);
        (last, uploadedBytes) = (now, 0);
        var (start, end) = (frameStart, frameStart = DateTime.UtcNow);
        var began = frameClock;
        frameClock = Stopwatch.GetTimestamp();
        Dictionary<string, int> callers = new(uploadCallers);
        uploadCallers.Clear();
        if (!isOpening && !(isBetween && step + drawing > LongBetween))
        {
            targets.Clear();
            newKinds.Clear();
            return;
        }
        var total = step + drawing;
        var working = now.Processor - before.Processor;
        var drawn =
            drawing > 0
                ? " "
                    + string.Join(
                        ", ",
                        phases.Select(phase => $"{phase.Key} {phase.Value.Wall:0.0}/{phase.Value.Processor:0.0}")
                    )
                : "";
        var text =
            $"{total:0.0} ms{(IsFocusUnseen() ? " unseen" : "")} at {Seconds(began):0.0000}-{Seconds(frameClock):0.0000}: step {step:0.0}{drawn}; working {working:0.0} ms since the last frame; uploads {now.Uploads - before.Uploads} ({bytes >> 10} kB), "
            + $"programs {now.Programs - before.Programs} ({now.ProgramsAgain - before.ProgramsAgain} again), "
            + (GlKinds.IsOn ? $"kinds {now.Kinds - before.Kinds}, " : "")
            + $"targets {now.Targets - before.Targets}, handed over {now.HandedOver - before.HandedOver}, "
            + $"gc {(now.Pause - before.Pause).TotalMilliseconds:0.0} ms ({now.Collections - before.Collections}, "
            + $"{now.Older - before.Older} of the older generations), "
            + $"jit {now.Jitted - before.Jitted} ({(now.Jitting - before.Jitting).TotalMilliseconds:0.0} ms), "
            + $"rehearsed {now.Rehearsed - before.Rehearsed} ({now.Rehearsing - before.Rehearsing:0.0} ms), "
            + $"allocated {(now.Allocated - before.Allocated) >> 10} kB"
            + (drawing > 0 ? $", Skia's cache {GlScreen.CachedBytes >> 20} MB" : "")
            + (drawing > 0 && targets.Count > 0 ? "; into " + string.Join(", ", targets.Select(Described)) : "")
            + (drawing > 0 && shaded.Count > 0 ? DescribedFragments() : "")
            + string.Concat(newKinds.Select(kind => $"\n        new kind: {kind}"));
        targets.Clear();
        newKinds.Clear();
        shaded = [];
        if (!isOpening)
        {
            Console.Error.WriteLine($"  between openings, under {PanelManager.inst.focusPanel}: {text}");
            foreach (var (upload, count) in callers.OrderByDescending(pair => pair.Value))
                Console.Error.WriteLine($"    {count} x {upload}");
            return;
        }
        frames.Add(text);
        if (total > worst.Milliseconds)
            (worst, worstDetail) = (($"frame {frames.Count}, {text}", total), (callers, start, end));
    }

    /// <summary>Called when a panel has come in, with how often it has.</summary>
    public void Opened(string panel, int times)
    {
        if (times == 2)
        {
            Console.Error.WriteLine($"{panel} again, {frames.Count} frames, the longest {worst.Text}");
            for (var i = 0; i < frames.Count; i++)
                Console.Error.WriteLine($"    frame {i + 1}, {frames[i]}");
            if (worstDetail.Uploads is { Count: > 0 } uploads)
                Console.Error.WriteLine("  its longest frame uploaded:");
            foreach (var (upload, count) in (worstDetail.Uploads ?? []).OrderByDescending(pair => pair.Value))
                Console.Error.WriteLine($"    {count} x {upload}");
            compiledIn.Add(($"{panel}, its longest frame", worstDetail.Start, worstDetail.End));
        }
        frames.Clear();
        worst = default;
    }

    // The system's monotonic clock, which perf can stamp its events with (`perf record -k CLOCK_MONOTONIC`).
    static double Seconds(long timestamp) => (double)timestamp / Stopwatch.Frequency;

    // An opening panel is on top but unseen while it waits to come in.
    static bool IsFocusUnseen() =>
        AssetManager.inst.GetPanel(PanelManager.inst.focusPanel) is { ActiveInTree: true, Alpha: <= 0 };

    static string Described(GlWork.Target target) =>
        $"{target.Framebuffer}:{target.Width}x{target.Height} {target.Clears}c{target.Draws}d "
        + $"{target.Milliseconds:0.00}/{target.FirstMilliseconds:0.00}/{target.LongestMilliseconds:0.00}"
        + (target.Programs > 0 ? $" linked {target.Programs}" : "")
        + (target.Kinds > 0 ? $" new kinds {target.Kinds}" : "");

    // The frame's fragments in millions: in all, in each target in the order drawn, and through the busiest programs.
    string DescribedFragments()
    {
        static string Millions(IEnumerable<GlFragments.Draw> draws) =>
            $"{draws.Sum(draw => (double)draw.Fragments) / 1e6:0.00}M";
        var busiest = shaded
            .GroupBy(draw => draw.Program)
            .OrderByDescending(program => program.Sum(draw => (double)draw.Fragments))
            .Take(ProgramsNamed)
            .ToList();
        namedPrograms.UnionWith(busiest.Select(program => program.Key));
        var intoTargets = shaded.GroupBy(draw => draw.Framebuffer).Select(into => $"{into.Key}:{Millions(into)}");
        var throughPrograms = busiest.Select(program => $"program {program.Key}:{Millions(program)}/{program.Count()}");
        return $"; fragments {Millions(shaded)}, into {string.Join(" ", intoTargets)}, through {string.Join(" ", throughPrograms)}";
    }

    // What the programs named in the frames shade: the body of each fragment shader.
    void PrintPrograms()
    {
        foreach (var program in namedPrograms)
        {
            var source = GlFragments.FragmentSource(program);
            var body = source.IndexOf("void main", StringComparison.Ordinal) is >= 0 and var start
                ? source[start..]
                : source;
            Console.Error.WriteLine($"program {program} shades:");
            foreach (
                var line in body.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            )
                Console.Error.WriteLine($"    {line}");
        }
    }

    void Mark(string phase)
    {
        if (phase == "swap" && GlFragments.IsOn)
            shaded = GlFragments.Take();
        if (phase == "flush")
            GlWork.EndTarget();
        var (now, processor) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
        phases[phase] = (Stopwatch.GetElapsedTime(drawingStart, now).TotalMilliseconds, processor - processorStart);
        (drawingStart, processorStart) = (now, processor);
    }

    void CountUpload(string call)
    {
        if (Size().Match(call) is { Success: true } size)
            uploadedBytes += 4L * int.Parse(size.Groups[1].Value) * int.Parse(size.Groups[2].Value);
        var key = $"{Size().Replace(call, "").TrimEnd(',', ' ')} from {Callers()}";
        uploadCallers[key] = uploadCallers.GetValueOrDefault(key) + 1;
    }

    // The game's methods that led to an upload, nearest first.
    static string Callers() =>
        string.Join(
            " < ",
            new StackTrace()
                .GetFrames()
                .Select(frame => frame.GetMethod())
                .Where(method =>
                    method?.DeclaringType is { } type
                    && type.Assembly != typeof(FrameTrace).Assembly
                    && type.Name is not ("SkiaApi" or nameof(GlUploads))
                )
                .Take(4)
                .Select(method => $"{method!.DeclaringType!.Name}.{method.Name}")
        );

    /// <summary>Lists the methods that the main thread compiled in the longest frame of each second opening.</summary>
    void PrintCompilations()
    {
        // The runtime's events come in a little after the compilations that they tell of.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var compiled = compilations.Heard;
        foreach (var (heading, start, end) in compiledIn)
        {
            var methods = compiled.Where(method => method.At >= start && method.At < end).ToList();
            if (methods.Count == 0)
                continue;
            Console.Error.WriteLine($"{heading} compiled {methods.Count} methods:");
            foreach (var method in methods)
                Console.Error.WriteLine($"    {method.Name}{(method.Again ? " (again)" : "")}");
        }
    }

    [GeneratedRegex(@"(\d+) x (\d+)$")]
    private static partial Regex Size();

    /// <summary>
    /// Hears from the runtime of each method that the main thread compiled, and whether it had compiled it before, as
    /// it does when code that runs often is compiled again at its best or a long loop moves to compiled code.
    /// </summary>
    sealed class Compilations : EventListener
    {
        const EventKeywords Jit = (EventKeywords)0x10;
        readonly ConcurrentQueue<(DateTime At, string Name, long Thread)> heard = new();
        readonly long mainThread = long.Parse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget!));

        public List<(DateTime At, string Name, bool Again)> Heard
        {
            get
            {
                HashSet<string> seen = [];
                return
                [
                    .. heard
                        .Select(method => (method.At, method.Name, Again: !seen.Add(method.Name), method.Thread))
                        .Where(method => method.Thread == mainThread)
                        .Select(method => (method.At, method.Name, method.Again)),
                ];
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Jit);
        }

        protected override void OnEventWritten(EventWrittenEventArgs compiled)
        {
            if (compiled.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true)
                return;
            var payload = compiled.PayloadNames!.Zip(compiled.Payload!).ToDictionary();
            heard.Enqueue(
                (
                    compiled.TimeStamp.ToUniversalTime(),
                    $"{payload["MethodNamespace"]}.{payload["MethodName"]}",
                    compiled.OSThreadId
                )
            );
        }
    }

    readonly record struct Counters(
        long Uploads,
        long Programs,
        long ProgramsAgain,
        long Kinds,
        long Targets,
        long HandedOver,
        TimeSpan Pause,
        int Collections,
        int Older,
        long Jitted,
        TimeSpan Jitting,
        long Allocated,
        double Processor,
        long Rehearsed,
        double Rehearsing
    )
    {
        public static Counters Now() =>
            new(
                GlUploads.Count,
                GlWork.Programs,
                GlWork.ProgramsAgain,
                GlKinds.Count,
                GlWork.TargetSwitches,
                GlWork.HandedOver,
                GC.GetTotalPauseDuration(),
                GC.CollectionCount(0),
                GC.CollectionCount(1),
                JitInfo.GetCompiledMethodCount(currentThread: true),
                JitInfo.GetCompilationTime(currentThread: true),
                GC.GetAllocatedBytesForCurrentThread(),
                ThreadClock.Milliseconds,
                Rehearsal.Rehearsed,
                Rehearsal.SpentMilliseconds
            );
    }
}
