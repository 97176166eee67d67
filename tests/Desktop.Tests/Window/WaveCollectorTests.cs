using System.Runtime;

namespace Ironvale.Desktop.Tests;

public sealed class WaveCollectorTests
{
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

    static void Make(int bytes)
    {
        for (int made = 0; made < bytes; made += 1024)
            kept = new byte[1000];
    }
}
