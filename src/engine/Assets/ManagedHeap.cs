namespace Tessavolant.Engine;

/// <summary>
/// Keeps the garbage of screens that have gone from piling up in the managed heap. What a panel makes while it opens
/// outlives the young collections, since the panel stays a while, and is garbage only once it has closed; the collector
/// looks at the old objects again only when they have grown by about as much as it kept, so the heap held twice what
/// was alive, more as the panels went by.
/// </summary>
public static class ManagedHeap
{
    // About what one or two panels leave behind; the frames themselves allocate next to nothing.
    const long GrowthBytes = 8L << 20;

    /// <summary>
    /// Starts a full collection beside the frames once the heap holds more than a little beyond what was alive at the
    /// last one; asked about once a second.
    /// </summary>
    public static void CollectGone()
    {
        var background = GC.GetGCMemoryInfo(GCKind.Background);
        var blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        // Asked for again while it runs, the collection would stop the frames until it is done.
        if (
            started is var (backgroundIndex, blockingIndex)
            && background.Index == backgroundIndex
            && blocking.Index == blockingIndex
        )
            return;
        started = null;
        var last = blocking.Index > background.Index ? blocking : background;
        if (GC.GetTotalMemory(forceFullCollection: false) - last.PromotedBytes < GrowthBytes)
            return;
        started = (background.Index, blocking.Index);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    static (long Background, long Blocking)? started;

    // Less than any panel's opening takes, and a third of the young objects' budget, so that the collection that their
    // growth would start rarely comes in the middle of an opening.
    const long YoungBytes = 2L << 20;

    static int collectionsSeen;
    static long allocatedThen;

    /// <summary>
    /// Collects the young objects once a few megabytes of them have piled up since the last collection; called in a frame
    /// that has time to spare. The collection that their growth would start by itself comes wherever the budget runs
    /// out, most often in a busy frame, as when a panel first shows; it takes 2 to 4 ms, and with the older generation
    /// up to 10.
    /// </summary>
    public static void CollectYoung()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collectionsSeen)
            (collectionsSeen, allocatedThen) = (GC.CollectionCount(0), allocated);
        if (allocated - allocatedThen < YoungBytes)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collectionsSeen, allocatedThen) = (GC.CollectionCount(0), allocated);
    }
}
