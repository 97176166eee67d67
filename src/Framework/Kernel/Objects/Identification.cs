using System.Threading;

namespace Ironvale.Framework;

/// <summary>Makes ids: Unix seconds in the high bits, a counter in the low 16. They grow even if the clock goes back.</summary>
public static class Identification
{
    const int CounterBits = 16;
    const int IdsPerSecond = 0xFFFF;

    static int value;
    static long lastTime;

    [OnReset]
    static void ResetStatics() => (value, lastTime) = (0, 0);

    public static long Generate()
    {
        var now = Time.GetTimestampNow();
        if (now > lastTime)
        {
            (lastTime, value) = (now, 0);
            return now << CounterBits;
        }

        var counter = Interlocked.Increment(ref value);
        if (counter < IdsPerSecond)
            return (lastTime << CounterBits) + counter;

        // This second is used up: borrow the next.
        value = 0;
        return Interlocked.Increment(ref lastTime) << CounterBits;
    }
}
