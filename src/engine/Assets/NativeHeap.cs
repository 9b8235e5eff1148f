using System.Runtime.InteropServices;

namespace Tessavolant.Engine;

/// <summary>Makes the C library give the memory of a released picture back to the system, and keep what each frame reuses.</summary>
static class NativeHeap
{
    const int TopPadOption = -2;
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 128 << 10;

    // The software driver allocates and frees its working blocks anew in every frame. Given back to the system at once,
    // they cost a page fault for every 4 kB in the next frame: a quarter of the main thread's time.
    const int KeptFreeBytes = 2 << 20;

    /// <summary>Left alone, glibc soon keeps even whole backgrounds in its heaps, which then never shrink.</summary>
    public static void MapLargeBlocks()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
        )
            return;
        var set = Marshal.GetDelegateForFunctionPointer<SetOption>(setOption);
        set(MapThresholdOption, LargeBlockBytes);
        set(TopPadOption, KeptFreeBytes);
    }

    delegate int SetOption(int option, int value);
}
