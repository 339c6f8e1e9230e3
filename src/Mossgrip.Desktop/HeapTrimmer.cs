namespace Mossgrip.Desktop;

/// <summary>
/// Gives memory back after pictures have been read. Reading one makes tens of megabytes of garbage while the game itself
/// makes next to none, so the collector would have no reason of its own to run again. The full collection that gives the
/// memory back stops the game for some milliseconds, so it waits for a frame in which nothing was drawn, when the screen is
/// at rest and the pause shows nowhere; the young generations go on being collected as they fill meanwhile.
/// </summary>
internal sealed class HeapTrimmer
{
    private const long WorthTrimmingBytes = 12 << 20;

    /// <summary>More than one picture makes: with this much waiting, as at the start, the end of the reading is not awaited.</summary>
    private const long OverdueBytes = 48 << 20;

    private const long QuietFrameBytes = 64 << 10;
    private const int QuietFramesNeeded = 20;

    private long allocatedAtTrim;
    private long allocatedBefore;
    private int quietFrames;

    /// <param name="atRest">Nothing was drawn in the frame.</param>
    public void AfterFrame(bool atRest)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        quietFrames = allocated - allocatedBefore < QuietFrameBytes ? quietFrames + 1 : 0;
        allocatedBefore = allocated;
        if (atRest && allocated - allocatedAtTrim > (quietFrames >= QuietFramesNeeded ? WorthTrimmingBytes : OverdueBytes))
        {
            allocatedAtTrim = allocated;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
