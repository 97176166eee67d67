namespace Ironvale.Framework;

/// <summary>
/// A least rate that a download must keep, and a time for which it may fall behind. Waiting uses the time up; each
/// byte that arrives gives back what it is worth at the least rate, up to the whole time again. So a download that
/// keeps the rate may last as long as it needs, and one that sends almost nothing is cut when the time is up. A pace
/// that stands for several downloads, one after another, lends its time to the pace of each, which uses up both; what
/// the bytes of one that brought nothing of use gave back to it, it takes back. Its clock runs from its start on, so
/// that the time between the downloads, and whatever is done there, is counted too.
/// </summary>
/// <remarks>
/// The network runs in real time, whatever the frames do, and so does the pace. A pace is used by one thread at a
/// time: the one that reads the download, or the one that waits for it.
/// </remarks>
public sealed class DownloadPace
{
    readonly double leastBytesPerSecond;
    readonly double seconds;
    readonly DownloadPace whole;
    readonly System.Threading.Lock gate = new();
    double left;
    long since = -1;
    double lent;

    /// <param name="whole">The pace of the downloads that this one is among, if any.</param>
    public DownloadPace(double leastBytesPerSecond, double seconds, DownloadPace whole = null)
    {
        (this.leastBytesPerSecond, this.seconds, this.whole) = (leastBytesPerSecond, seconds, whole);
        left = seconds;
    }

    /// <summary>The time for which the downloads may fall behind.</summary>
    public double Seconds => seconds;

    /// <summary>True once this pace, or the one of the downloads it belongs to, has run out.</summary>
    public bool IsSpent => LeftNow <= 0 || whole?.IsSpent == true;

    /// <summary>The longest that the download may now go on without a byte.</summary>
    internal TimeSpan Left => TimeSpan.FromSeconds(Math.Max(0, Math.Min(LeftNow, whole?.LeftNow ?? LeftNow)));

    double LeftNow
    {
        get
        {
            lock (gate)
                return since < 0 ? left : left - (Environment.TickCount64 - since) / 1000.0;
        }
    }

    /// <summary>Starts the clock, unless it runs already: it does not stop between the downloads.</summary>
    public void Start()
    {
        lock (gate)
            if (since < 0)
                since = Environment.TickCount64;
        whole?.Start();
    }

    /// <summary>
    /// Counts the time since the last call, then gives back what the bytes are worth, and says how much that was once
    /// the whole time was reached.
    /// </summary>
    internal double Received(long bytes)
    {
        Start();
        double gained;
        lock (gate)
        {
            long now = Environment.TickCount64;
            double waited = left - (now - since) / 1000.0;
            left = Math.Min(seconds, waited + bytes / leastBytesPerSecond);
            since = now;
            gained = left - waited;
        }
        double lentNow = whole?.Received(bytes) ?? 0;
        lock (gate)
            lent += lentNow;
        return gained;
    }

    /// <summary>
    /// The download brought nothing of use: the downloads it is among lose what its bytes gave them, so that a server
    /// cannot hold them by bursts that never make a file.
    /// </summary>
    internal void GaveNothing()
    {
        double taken;
        lock (gate)
            (taken, lent) = (lent, 0);
        whole?.Take(taken);
    }

    /// <summary>The download was cut when the time was up: the pace that ran out stays out.</summary>
    internal void CutOff()
    {
        Received(0);
        if (whole != null && whole.LeftNow <= LeftNow)
            whole.Take(double.PositiveInfinity);
        else
            Take(double.PositiveInfinity);
    }

    void Take(double time)
    {
        lock (gate)
            left = Math.Max(Math.Min(left, 0), left - time);
    }
}

/// <summary>The least rate that each download of a repair must keep, and how long it may fall behind, alone and in all.</summary>
public sealed record PaceLimits(double LeastBytesPerSecond, double SecondsPerFile, double SecondsInAll);
