using System.Runtime.InteropServices;

namespace Tessavolant.Engine;

/// <summary>
/// Makes the C library give the memory of a released picture back to the system, keep what each frame reuses, and keep
/// it in few heaps.
/// </summary>
public static class NativeHeap
{
    const int TopPadOption = -2;
    const int MapThresholdOption = -3;
    const int ArenaMostOption = -8;
    const int LargeBlockBytes = 128 << 10;

    // The software driver allocates and frees its working blocks anew in every frame. Given back to the system at once,
    // they cost a page fault for every 4 kB in the next frame: a quarter of the main thread's time.
    const int KeptFreeBytes = 2 << 20;

    // glibc gives every thread that allocates a heap of its own, up to eight for each core, and each heap keeps its
    // own free memory besides what it holds. The driver's, the runtime's and the server's threads made 50 of them, which
    // held 80 MB more than was in use. Few of these threads allocate often, so a handful of heaps is seldom contended.
    const int MostHeaps = 4;

    static bool isSet;

    /// <summary>
    /// Left alone, glibc soon keeps even whole backgrounds in its heaps, which then never shrink. A thread takes its heap
    /// when it first allocates, and glibc settles how many heaps it makes once it has several, so call this as early as
    /// the program can.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (
            isSet
            || !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
        )
            return;
        isSet = true;
        var set = Marshal.GetDelegateForFunctionPointer<SetOption>(setOption);
        set(ArenaMostOption, MostHeaps);
        set(MapThresholdOption, LargeBlockBytes);
        set(TopPadOption, KeptFreeBytes);
    }

    /// <summary>
    /// Gives back to the system the free memory inside the heaps, beyond what they keep for the next frame. Memory that
    /// a screen no longer uses lies scattered between blocks still in use, where it is otherwise kept for good.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
            return;
        trim ??=
            NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var function)
                ? Marshal.GetDelegateForFunctionPointer<Trim>(function)
                : _ => 0;
        trim(KeptFreeBytes);
    }

    static Trim? trim;

    delegate int SetOption(int option, int value);

    delegate int Trim(nuint keptBytes);
}
