namespace Mossgrip.Engine;

/// <summary>
/// The runtime sizes its young generation by the processor's cache, and on a large one lets garbage pile up to some 90 MB
/// before it collects, which doubles what the game holds while a screen is read (some 20 MB of garbage around the few MB
/// that it keeps). So a collection of the young generations follows once much has been allocated since the last one. It
/// stops every thread, for longer than a frame while a screen is being read; a window that runs frames asks for it in the
/// time between them, where it delays no frame, and less often while a picture is being read, and meanwhile the frames
/// and the readers between their steps collect only once far more has piled up. A frame at rest allocates nothing.
/// </summary>
public static class YoungGarbage
{
    private const long Much = 8 << 20;
    private const long FarTooMuch = 4 * Much;
    private const long MuchWhileReading = 2 * Much;

    /// <summary>Longer than a frame at the slowest pace that still counts as a window running frames.</summary>
    private const long BetweenFramesLapseMs = 250;

    // Read and written by the main thread and the loaders at once; a lost update only moves one collection a little.
    private static int collections = -1;
    private static long allocatedThen;
    private static long betweenFramesAt = long.MinValue / 2;
    private static int readings;

    /// <summary>
    /// For the time between a window's frames, when a pause delays nothing on the screen. While a picture is being read
    /// it waits for twice as much: the documents being read are live, and a collection copies them all.
    /// </summary>
    /// <param name="hasTime">The frame was short enough to leave time for a pause before the next is due.</param>
    public static void CollectBetweenFrames(bool hasTime)
    {
        Volatile.Write(ref betweenFramesAt, Environment.TickCount64);
        CollectOver(!hasTime ? FarTooMuch : Volatile.Read(ref readings) == 0 ? Much : MuchWhileReading);
    }

    /// <summary>
    /// Reads a picture, counting it as being read meanwhile. A collection of the young generations while documents are
    /// being read took 12 to 30 ms, one once they had become garbage 3 to 6 ms.
    /// </summary>
    internal static T WhileReading<T>(Func<T> read)
    {
        Interlocked.Increment(ref readings);
        try
        {
            return read();
        }
        finally
        {
            Interlocked.Decrement(ref readings);
        }
    }

    /// <summary>For a frame, or a reader between its steps.</summary>
    internal static void CollectIfMuch() =>
        CollectOver(Environment.TickCount64 - Volatile.Read(ref betweenFramesAt) < BetweenFramesLapseMs ? FarTooMuch : Much);

    private static void CollectOver(long bytes)
    {
        var (count, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (count != collections)
        {
            (collections, allocatedThen) = (count, allocated);
        }
        else if (allocated - allocatedThen > bytes)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
    }
}
