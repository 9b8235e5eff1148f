using System.Runtime.InteropServices;

namespace Tessavolant.Engine;

/// <summary>Makes the C library give the memory of a released picture back to the system.</summary>
static class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 128 << 10;

    /// <summary>Left alone, glibc soon keeps even whole backgrounds in its heaps, which then never shrink.</summary>
    public static void MapLargeBlocks()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
        )
            Marshal.GetDelegateForFunctionPointer<SetOption>(setOption)(MapThresholdOption, LargeBlockBytes);
    }

    delegate int SetOption(int option, int value);
}
