using System.Runtime;

namespace Ironvale.Desktop;

/// <summary>
/// Keeps garbage collections out of a wave. In a lull it collects what the start left behind, and then tells the
/// collector to leave the heap alone until the wave is over. A wave at the arena's limit makes about 15 MB in its
/// 45 seconds, and a collection among it would hold the game while it copied the crowd, a few milliseconds a megabyte.
/// </summary>
static class WaveCollector
{
    // Three times what the most crowded wave makes. Only what is made takes memory; the rest is merely set aside.
    const long SmallObjectBudget = 48L << 20;
    const long LargeObjectBudget = 8L << 20;

    /// <summary>Collects fully twice, the second time as the wave's quiet begins.</summary>
    /// <remarks>
    /// A collection moves what it keeps up by only one generation, so the second one takes what the first kept of
    /// the newest objects, a fight's pools and units, into the oldest. Beginning the quiet is that second collection.
    /// </remarks>
    public static void Lull()
    {
        EndQuiet();
        GC.Collect();
        try
        {
            if (!GC.TryStartNoGCRegion(SmallObjectBudget + LargeObjectBudget, LargeObjectBudget))
                GC.Collect();
        }
        catch (InvalidOperationException)
        {
            // Another window of the same process has begun one: its quiet holds for both.
        }
    }

    /// <summary>Lets the collector work as it will again. A wave that made more than the budget already has.</summary>
    public static void EndQuiet()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It ended between the look and the end: more was made than the budget, or someone collected.
        }
    }
}
