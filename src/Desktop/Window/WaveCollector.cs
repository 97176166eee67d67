using System.Runtime;

namespace Ironvale.Desktop;

/// <summary>
/// Keeps garbage collections out of a wave. In the lull before it the window collects what the start left behind,
/// and then tells the collector to leave the heap alone until the wave is over. A wave at the arena's limit makes
/// about 15 MB in its 45 seconds, and a collection among it would hold the game while it copied the crowd, a few
/// milliseconds a megabyte.
/// </summary>
static class WaveCollector
{
    // Half as much again as the most crowded wave makes. What is set aside and not made still costs a little memory.
    const long SmallObjectBudget = 24L << 20;
    const long LargeObjectBudget = 4L << 20;

    /// <remarks>
    /// A collection moves what it keeps up by only one generation, so the second one takes what the first kept of
    /// the newest objects, a fight's pools and units, into the oldest. The second also packs the large objects
    /// together and gives the room that it freed back to the system. A bundle read afresh, after a fight let it go,
    /// leaves large objects behind, which would otherwise keep the holes between them: up to 38 MB by the twentieth
    /// fight. Then the C library gives back what its own heaps hold free.
    /// </remarks>
    public static void Lull()
    {
        EndQuiet();
        GC.Collect();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>
    /// From the start of a quiet to its end: a wave is being fought, though it may have made more than the budget and so
    /// left the collector's quiet already.
    /// </summary>
    public static bool IsInWave { get; private set; }

    public static void BeginQuiet()
    {
        EndQuiet();
        IsInWave = true;
        try
        {
            // Soon after a lull the youngest generation holds little, and the collection that makes room costs little.
            GC.TryStartNoGCRegion(SmallObjectBudget + LargeObjectBudget, LargeObjectBudget, true);
        }
        catch (InvalidOperationException)
        {
            // Another thread has begun one since: its quiet holds for both.
        }
    }

    /// <summary>Lets the collector work as it will again. A wave that made more than the budget already has.</summary>
    /// <remarks>
    /// The collector would otherwise leave the heap alone for the rest of the budget as well, and the shop or the
    /// loading of the hall let it grow by as much. The youngest objects are collected now instead, when play has
    /// stopped and the wave's crowd is gone.
    /// </remarks>
    public static void EndQuiet()
    {
        IsInWave = false;
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
            GC.Collect(0);
        }
        catch (InvalidOperationException)
        {
            // It ended between the look and the end: more was made than the budget, or someone collected.
        }
    }
}
