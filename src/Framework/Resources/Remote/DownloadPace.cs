namespace Ironvale.Framework;

/// <summary>
/// A least rate that a download must keep, and a time for which it may fall behind. Waiting uses the time up; each
/// byte that arrives gives back what it is worth at the least rate, up to the whole time again. So a download that
/// keeps the rate may last as long as it needs, and one that sends almost nothing is cut when the time is up. A pace
/// that stands for several downloads, one after another, lends its time to the pace of each, which uses up both; what
/// the bytes of one that brought nothing of use gave back to it, it takes back.
/// </summary>
/// <remarks>The network runs in real time, whatever the frames do, and so does the pace.</remarks>
public sealed class DownloadPace
{
    readonly double leastBytesPerSecond;
    readonly double seconds;
    readonly DownloadPace whole;
    double left;
    long since;
    double lent;

    /// <param name="whole">The pace of the downloads that this one is among, if any.</param>
    public DownloadPace(double leastBytesPerSecond, double seconds, DownloadPace whole = null)
    {
        (this.leastBytesPerSecond, this.seconds, this.whole) = (leastBytesPerSecond, seconds, whole);
        left = seconds;
    }

    /// <summary>True once this pace, or the one of the downloads it belongs to, has run out.</summary>
    public bool IsSpent => left <= 0 || whole?.IsSpent == true;

    /// <summary>The longest that the download may now go on without a byte.</summary>
    internal TimeSpan Left => TimeSpan.FromSeconds(Math.Max(0, Math.Min(left, whole?.left ?? left)));

    internal void Start()
    {
        since = Environment.TickCount64;
        whole?.Start();
    }

    /// <summary>
    /// Counts the time since the last call, then gives back what the bytes are worth, and says how much that was once
    /// the whole time was reached.
    /// </summary>
    internal double Received(long bytes)
    {
        long now = Environment.TickCount64;
        double waited = left - (now - since) / 1000.0;
        left = Math.Min(seconds, waited + bytes / leastBytesPerSecond);
        since = now;
        lent += whole?.Received(bytes) ?? 0;
        return left - waited;
    }

    /// <summary>
    /// The download brought nothing of use: the downloads it is among lose what its bytes gave them, so that a server
    /// cannot hold them by bursts that never make a file.
    /// </summary>
    internal void GaveNothing()
    {
        if (whole != null)
            whole.left -= lent;
        lent = 0;
    }

    /// <summary>The download was cut when the time was up: the pace that ran out stays out.</summary>
    internal void CutOff()
    {
        Received(0);
        if (whole != null && whole.left <= left)
            whole.left = 0;
        else
            left = 0;
    }
}

/// <summary>The least rate that each download of a repair must keep, and how long it may fall behind, alone and in all.</summary>
public sealed record PaceLimits(double LeastBytesPerSecond, double SecondsPerFile, double SecondsInAll);
