using System.Runtime;

namespace Tessavolant.Tests;

public sealed class ManagedHeapTests
{
    // A few megabytes of young objects are collected when a frame has time to spare; asked again at once, with nothing
    // new, it does not collect again. The allocations are made where the collector would not start a collection by
    // itself, which would otherwise be taken for the one asked for.
    [Fact]
    public void YoungObjectsAreCollectedOnceAFewMegabytesHavePiledUp()
    {
        Assert.True(GC.TryStartNoGCRegion(32 << 20));
        ManagedHeap.CollectYoung();
        var before = GC.CollectionCount(0);
        var kept = new List<byte[]>();
        for (var block = 0; block < 64; block++)
            kept.Add(new byte[64 << 10]);
        ManagedHeap.CollectYoung();
        var afterPile = GC.CollectionCount(0);
        ManagedHeap.CollectYoung();
        var afterNothing = GC.CollectionCount(0);
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        GC.KeepAlive(kept);
        Assert.True(afterPile > before);
        Assert.Equal(afterPile, afterNothing);
    }
}
