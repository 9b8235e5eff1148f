using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessavolant.Drive;

/// <summary>
/// Writes, every quarter second and whenever the highest resident set has grown, what the process holds and who holds
/// it, into a table in a folder; and the mappings of the process at its highest resident set so far beside it, to be
/// taken apart by name. What the pictures and Skia hold is noted on the main thread (<see cref="Note"/>), since the
/// frames let go of them meanwhile; what the decodings hold is read as it stands, since they go on between the frames.
/// </summary>
sealed class MemorySampler : IDisposable
{
    public const string Option = "--memory";

    const int MillisecondsBetween = 250;

    // The old generation's and the large objects' places in the collector's list of generations.
    const int OldGeneration = 2;
    const int LargeObjects = 3;

    // How often the resident set is looked at between the rows, to catch the moments when it peaks.
    const int MillisecondsWatched = 5;

    // The files of /proc give no length, which a copy would otherwise size its buffer by.
    const int CopyBytes = 64 << 10;

    // /proc/self/status is about 1.5 kB.
    const int StatusBytes = 8 << 10;

    // The mappings are copied again, and a row is written between the quarter seconds, only when the resident set or
    // its highest has grown by this much, since a copy takes a while.
    const long PeakStepKilobytes = 4 << 10;

    static readonly string[] StatusFields = ["VmRSS", "VmHWM", "RssAnon", "RssFile", "RssShmem", "Threads"];

    readonly string folder;
    readonly Thread thread;
    volatile bool isStopping;
    (long Pictures, long Decoding, long Pages, long Skia) noted;
    string panel = "";

    public MemorySampler(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        thread = new Thread(Sample) { IsBackground = true, Name = "memory sampler" };
        thread.Start();
    }

    /// <summary>
    /// Notes what the pictures and Skia's cache hold, and the panel that has the focus; on the main thread, between
    /// frames.
    /// </summary>
    public void Note(string focusedPanel)
    {
        var (pictures, decoding, pages) = Assets.HeldBytes;
        long skia = 0;
        Texture.Gpu?.GetResourceCacheUsage(out _, out skia);
        lock (thread)
        {
            noted = (pictures, decoding, pages, skia);
            panel = focusedPanel;
        }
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
        // In megabytes: the resident set, its highest so far and its parts, the managed heap and what the collector has
        // committed, and of the heap the old generation and the large objects after the last collection with the free
        // space between them; what the pictures hold, Skia's cache of textures, and the C library's heaps (held, in
        // use) and its large blocks; last the panel that has the focus.
        table.WriteLine(
            "seconds\trss\tpeak\tanon\tfile\tshmem\tthreads\tmanaged\tcommitted\told\told_free\tlarge\tlarge_free\tpictures\tdecoding\tpages\tskia"
                + "\theaps_held\theaps_used\tlarge_blocks\tpanel"
        );
        var clock = Stopwatch.StartNew();
        using var status = File.OpenHandle("/proc/self/status");
        var buffer = new byte[StatusBytes];
        long copiedPeak = 0;
        long writtenPeak = 0;
        var nextRow = TimeSpan.Zero;
        while (!isStopping)
        {
            var (resident, highest) = ReadResident(status, buffer);
            // A block held for a moment raises the peak as much as a plateau does, so the peak is watched closely and a
            // row written as soon as it has grown, with what held the memory then.
            if (clock.Elapsed >= nextRow || highest > writtenPeak + PeakStepKilobytes)
            {
                WriteRow(table, clock.Elapsed);
                writtenPeak = highest;
                nextRow = clock.Elapsed + TimeSpan.FromMilliseconds(MillisecondsBetween);
            }
            if (resident > copiedPeak + PeakStepKilobytes)
            {
                copiedPeak = resident;
                CopyMappings();
            }
            Thread.Sleep(MillisecondsWatched);
        }
    }

    // Copied as bytes: read as text, the mappings made a string of megabytes each time, which only a full collection
    // takes back, and which then counted in the managed heap that the record is to show.
    void CopyMappings()
    {
        using var mappings = File.OpenRead("/proc/self/smaps");
        using var copy = File.Create(Path.Combine(folder, "peak.smaps"));
        mappings.CopyTo(copy, CopyBytes);
    }

    void WriteRow(StreamWriter table, TimeSpan elapsed)
    {
        var status = ReadStatus();
        var managed = GC.GetGCMemoryInfo();
        (long, long, long, long) held;
        string focused;
        lock (thread)
            (held, focused) = (noted, panel);
        var (pictures, _, pages, skia) = held;
        // As it stands: pictures are decoded and put on the card between the frames, and taken over at their ends.
        var decoding = Assets.DecodingBytes;
        var heaps = OperatingSystem.IsLinux() ? ReadMallocInfo() : default;
        long[] megabytes =
        [
            status[0] >> 10,
            status[1] >> 10,
            status[2] >> 10,
            status[3] >> 10,
            status[4] >> 10,
            status[5],
            managed.HeapSizeBytes >> 20,
            managed.TotalCommittedBytes >> 20,
            managed.GenerationInfo[OldGeneration].SizeAfterBytes >> 20,
            managed.GenerationInfo[OldGeneration].FragmentationAfterBytes >> 20,
            managed.GenerationInfo[LargeObjects].SizeAfterBytes >> 20,
            managed.GenerationInfo[LargeObjects].FragmentationAfterBytes >> 20,
            pictures >> 20,
            decoding >> 20,
            pages >> 20,
            skia >> 20,
            (long)heaps.Arena >> 20,
            (long)heaps.Uordblks >> 20,
            (long)heaps.Hblkhd >> 20,
        ];
        table.WriteLine(
            FormattableString.Invariant($"{elapsed.TotalSeconds:0.00}\t")
                + string.Join('\t', megabytes)
                + $"\t{focused}"
        );
        table.Flush();
    }

    /// <summary>The kilobytes of the resident set and of its highest so far, read without allocating.</summary>
    static (long Resident, long Highest) ReadResident(Microsoft.Win32.SafeHandles.SafeFileHandle status, byte[] buffer)
    {
        var length = RandomAccess.Read(status, buffer, 0);
        var text = buffer.AsSpan(0, length);
        return (Kilobytes(text, "VmRSS:"u8), Kilobytes(text, "VmHWM:"u8));
    }

    static long Kilobytes(ReadOnlySpan<byte> status, ReadOnlySpan<byte> field)
    {
        var at = status.IndexOf(field);
        if (at < 0)
            return 0;
        long value = 0;
        foreach (var character in status[(at + field.Length)..])
        {
            if (character is >= (byte)'0' and <= (byte)'9')
                value = value * 10 + character - '0';
            else if (character != ' ' && character != '\t')
                break;
        }
        return value;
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
