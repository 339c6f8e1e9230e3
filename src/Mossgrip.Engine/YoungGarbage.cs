namespace Mossgrip.Engine;

/// <summary>
/// The runtime sizes its young generation by the processor's cache, and on a large one lets garbage pile up to some 90 MB
/// before it collects, which doubles what the game holds while a screen is read (some 20 MB of garbage around the few MB
/// that it keeps). So every frame, and every reader between its steps, looks in here, and a collection of the young
/// generations follows once much has been allocated since the last collection. A frame at rest allocates nothing.
/// </summary>
internal static class YoungGarbage
{
    private const long Much = 8 << 20;

    // Read and written by the main thread and the loaders at once; a lost update only moves one collection a little.
    private static int collections = -1;
    private static long allocatedThen;

    public static void CollectIfMuch()
    {
        var (count, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (count != collections)
        {
            (collections, allocatedThen) = (count, allocated);
        }
        else if (allocated - allocatedThen > Much)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
    }
}
