namespace Ironvale.Playtest;

/// <summary>What the garbage collector did during the frames that it watched.</summary>
sealed class Collections
{
    const double Megabyte = 1 << 20;

    long lastIndex = GC.GetGCMemoryInfo(GCKind.Any).Index;
    int read;

    /// <summary>Collections of any generation.</summary>
    public int Count { get; private set; }

    /// <summary>The most that collections held the game's threads still within any one frame.</summary>
    public double LongestPauseMs { get; private set; }

    /// <summary>What each collection moved to an older generation, on average.</summary>
    public double PromotedMb => read == 0 ? 0 : promoted / read / Megabyte;

    double promoted;

    /// <summary>Runs one frame, and takes note of the collections within it.</summary>
    public void Watch(Action frame)
    {
        var paused = GC.GetTotalPauseDuration();
        int count = GC.CollectionCount(0);
        frame();
        LongestPauseMs = Math.Max(LongestPauseMs, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        if (GC.CollectionCount(0) == count)
            return;
        Count += GC.CollectionCount(0) - count;
        // Only the last collection of the frame tells what it promoted; two in one frame are rare.
        var last = GC.GetGCMemoryInfo(GCKind.Any);
        if (last.Index == lastIndex)
            return;
        (lastIndex, promoted, read) = (last.Index, promoted + last.PromotedBytes, read + 1);
    }
}
