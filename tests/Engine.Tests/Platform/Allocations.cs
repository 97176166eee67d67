namespace Ironvale.Tests;

/// <summary>What the calling thread allocates, and nothing that other threads do.</summary>
static class Allocations
{
    /// <summary>
    /// The bytes that the calling thread allocates while it does <paramref name="work"/>. A collection first takes back
    /// this thread's allocation buffer: otherwise a full collection that another thread sets off meanwhile counts the
    /// unused rest of that buffer, up to some 8 KB, as allocated here, though nothing was.
    /// </summary>
    public static long During(Action work)
    {
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
