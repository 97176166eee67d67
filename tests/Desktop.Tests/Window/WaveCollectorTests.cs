/*
 * Tests how collections are kept out of a quiet, when free native pages are given back, and
 * whether a lull closes the holes among large objects. The checks read the runtime's own records
 * (latency mode, collection count, last full blocking collection), which belong to the whole
 * process. Make produces the garbage: 4 MB fits in a quiet's budget, while 64 MB ends the
 * no-collection region early.
 */
using System.Diagnostics;
using System.Runtime;

namespace Ironvale.Desktop.Tests;

public sealed class WaveCollectorTests
{
    /// <summary>
    /// Static, so that the runtime cannot leave out the allocations as unused; each new array lets
    /// the last one go.
    /// </summary>
    static object kept;

    [Fact]
    public void A_quiet_holds_collections_off_until_it_ends_and_one_that_ran_over_or_was_broken_ends_quietly()
    {
        WaveCollector.Lull();
        WaveCollector.BeginQuiet();
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        int collections = GC.CollectionCount(0);
        Make(4 << 20);
        Assert.Equal(collections, GC.CollectionCount(0));
        WaveCollector.EndQuiet();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        // More made than the budget, a collection asked for in the middle, a second quiet over the first.
        Action[] breaks = [() => Make(64 << 20), () => GC.Collect(), WaveCollector.BeginQuiet];
        foreach (var broken in breaks)
        {
            WaveCollector.BeginQuiet();
            broken();
            WaveCollector.EndQuiet();
            WaveCollector.EndQuiet();
            Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        }
    }

    [Fact]
    public void The_free_pages_go_back_a_minute_after_the_last_time_and_not_in_a_wave_that_made_more_than_its_budget()
    {
        long later = Stopwatch.GetTimestamp() + 2 * 60 * Stopwatch.Frequency;
        NativeHeap.GiveBackFreePages();
        Assert.False(NativeHeap.GiveBackNowAndThen(Stopwatch.GetTimestamp()));

        WaveCollector.Lull();
        WaveCollector.BeginQuiet();
        Make(64 << 20);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        // By this made-up time the minute is long over, yet the answer is no until EndQuiet has
        // been called.
        Assert.False(NativeHeap.GiveBackNowAndThen(later));

        WaveCollector.EndQuiet();
        Assert.True(NativeHeap.GiveBackNowAndThen(later));
    }

    [Fact]
    public void A_lull_packs_the_large_objects_together_and_leaves_no_holes_between_them()
    {
        // Every other one of 32 large arrays let go: 16 MB of holes among what is kept.
        var large = new byte[32][];
        for (int i = 0; i < large.Length; i++)
            large[i] = new byte[1 << 20];
        for (int i = 1; i < large.Length; i += 2)
            large[i] = null;

        WaveCollector.Lull();

        var last = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(last.Compacted);
        // Entry 3 is the large object heap, where arrays of 1 MB go; the 16 MB of holes, left
        // open, would break this limit.
        Assert.InRange(last.GenerationInfo[3].FragmentationAfterBytes, 0, 4 << 20);
        GC.KeepAlive(large);
    }

    /// <summary>
    /// On 64 bits an array of 1000 bytes takes 1024 with its header and length, so 4 MB is 4096
    /// arrays.
    /// </summary>
    static void Make(int bytes)
    {
        for (int made = 0; made < bytes; made += 1024)
            kept = new byte[1000];
    }
}
