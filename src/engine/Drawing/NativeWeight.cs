namespace Tessavolant.Engine;

/// <summary>
/// Tells the collector how much unmanaged memory hangs on an object that is let go without being disposed. Pictures
/// fetched anew each time a page opens are small objects to the collector, and would otherwise pile up by the hundred
/// megabytes before it thought a collection worth its while.
/// </summary>
sealed class NativeWeight
{
    readonly long bytes;

    public NativeWeight(long bytes)
    {
        this.bytes = bytes;
        if (bytes > 0)
            GC.AddMemoryPressure(bytes);
    }

    ~NativeWeight()
    {
        if (bytes > 0)
            GC.RemoveMemoryPressure(bytes);
    }
}
