using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ironvale.Playtest;

/// <summary>Clocks in milliseconds, and what is read from a series of their readings.</summary>
static class Timing
{
    public const double Frame = 1000.0 / 60;

    const int ProcessClock = 2;
    const int ThreadClock = 3;

    public static double Wall => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>Runs only while this thread does, so that other programs hardly count. Off Linux, the wall clock.</summary>
    public static double Thread => OperatingSystem.IsLinux() ? Read(ThreadClock) : Wall;

    /// <summary>The same for all of our threads together, those that a software OpenGL draws with among them.</summary>
    public static double Process =>
        OperatingSystem.IsLinux() ? Read(ProcessClock) : Environment.CpuUsage.TotalTime.TotalMilliseconds;

    public static double Percentile(this IEnumerable<double> readings, int percent)
    {
        double[] sorted = [.. readings.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100.0) - 1)];
    }

    static double Read(int clock)
    {
        GetTime(clock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, out Reading time);

    readonly record struct Reading(long Seconds, long Nanoseconds);
}

/// <summary>What a stretch of work took: wall time, and the processor time of all of our threads.</summary>
readonly record struct Cost(double Wall, double Cpu)
{
    public static Cost Now => new(Timing.Wall, Timing.Process);

    public static Cost operator -(Cost end, Cost start) => new(end.Wall - start.Wall, end.Cpu - start.Cpu);
}
