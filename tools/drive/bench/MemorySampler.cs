using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessavolant.Drive;

/// <summary>
/// Writes, every quarter second, what the process holds and who holds it, into a table in a folder; and the mappings
/// of the process at its highest resident set so far beside it, to be taken apart by name. What the pictures and Skia
/// hold is noted on the main thread (<see cref="Note"/>), since the frames let go of them meanwhile.
/// </summary>
sealed class MemorySampler : IDisposable
{
    public const string Option = "--memory";

    const int MillisecondsBetween = 250;

    // The mappings are copied again only when the resident set has grown by this much, since a copy takes a while.
    const long PeakStepKilobytes = 4 << 10;

    static readonly string[] StatusFields = ["VmRSS", "RssAnon", "RssFile", "RssShmem", "Threads"];

    readonly string folder;
    readonly Thread thread;
    volatile bool isStopping;
    (long Pictures, long Decoding, long Pages, long Skia) noted;

    public MemorySampler(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        thread = new Thread(Sample) { IsBackground = true, Name = "memory sampler" };
        thread.Start();
    }

    /// <summary>Notes what the pictures and Skia's cache hold; on the main thread, between frames.</summary>
    public void Note()
    {
        var (pictures, decoding, pages) = Assets.HeldBytes;
        long skia = 0;
        Texture.Gpu?.GetResourceCacheUsage(out _, out skia);
        lock (thread)
            noted = (pictures, decoding, pages, skia);
    }

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint Arena,
            Ordblks,
            Smblks,
            Hblks,
            Hblkhd,
            Usmblks,
            Fsmblks,
            Uordblks,
            Fordblks,
            Keepcost;
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern MallocInfo ReadMallocInfo();

    void Sample()
    {
        using var table = new StreamWriter(Path.Combine(folder, "memory.tsv"));
        // In megabytes: the resident set and its parts, the managed heap and what the collector has committed, what
        // the pictures hold, Skia's cache of textures, and the C library's heaps (held, in use) and its large blocks.
        table.WriteLine(
            "seconds\trss\tanon\tfile\tshmem\tthreads\tmanaged\tcommitted\tpictures\tdecoding\tpages\tskia"
                + "\theaps_held\theaps_used\tlarge_blocks"
        );
        var clock = Stopwatch.StartNew();
        long peak = 0;
        while (!isStopping)
        {
            var status = ReadStatus();
            var managed = GC.GetGCMemoryInfo();
            (long, long, long, long) held;
            lock (thread)
                held = noted;
            var (pictures, decoding, pages, skia) = held;
            var heaps = OperatingSystem.IsLinux() ? ReadMallocInfo() : default;
            long[] megabytes =
            [
                status[0] >> 10,
                status[1] >> 10,
                status[2] >> 10,
                status[3] >> 10,
                status[4],
                managed.HeapSizeBytes >> 20,
                managed.TotalCommittedBytes >> 20,
                pictures >> 20,
                decoding >> 20,
                pages >> 20,
                skia >> 20,
                (long)heaps.Arena >> 20,
                (long)heaps.Uordblks >> 20,
                (long)heaps.Hblkhd >> 20,
            ];
            table.WriteLine(
                FormattableString.Invariant($"{clock.Elapsed.TotalSeconds:0.00}\t") + string.Join('\t', megabytes)
            );
            table.Flush();
            if (status[0] > peak + PeakStepKilobytes)
            {
                peak = status[0];
                File.WriteAllText(Path.Combine(folder, "peak.smaps"), File.ReadAllText("/proc/self/smaps"));
            }
            Thread.Sleep(MillisecondsBetween);
        }
    }

    /// <summary>The kilobytes of the resident set and its parts, and the number of threads.</summary>
    static long[] ReadStatus()
    {
        var fields = File.ReadLines("/proc/self/status")
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1].Trim().Split(' ')[0]);
        return
        [
            .. StatusFields.Select(name =>
                long.Parse(fields.GetValueOrDefault(name, "0"), CultureInfo.InvariantCulture)
            ),
        ];
    }
}
