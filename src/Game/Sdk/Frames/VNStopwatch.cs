namespace Ironvale.Game;

/// <summary>A stopwatch on the engine's real time, with a resolution of one millisecond.</summary>
public sealed class VNStopwatch
{
    /// <summary>While running, the tick at which timing would have begun; otherwise the ticks gathered so far.</summary>
    long startTicks;
    int lastSystemTickCount = int.MinValue;
    long systemTickCount = int.MinValue;

    public bool IsRunning { get; private set; }
    public long ElapsedTicks => IsRunning ? Now() - startTicks : startTicks;
    public long ElapsedMilliseconds => ElapsedTicks / TimeSpan.TicksPerMillisecond;
    public long ElapsedSeconds => ElapsedTicks / TimeSpan.TicksPerSecond;

    public void Start()
    {
        if (!IsRunning)
            (startTicks, IsRunning) = (Now() - startTicks, true);
    }

    public void Stop() => (startTicks, IsRunning) = (ElapsedTicks, false);

    public void Reset() => (startTicks, IsRunning) = (0, false);

    public void Restart() => (startTicks, IsRunning) = (Now(), true);

    // Adding up unsigned differences carries the 32-bit count of milliseconds across its wrap.
    long Now()
    {
        int reading = (int)(long)(Clock.RealTime * 1000.0);
        systemTickCount += (uint)(reading - lastSystemTickCount);
        lastSystemTickCount = reading;
        return systemTickCount * TimeSpan.TicksPerMillisecond;
    }
}
