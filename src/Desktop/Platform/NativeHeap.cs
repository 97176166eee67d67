using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ironvale.Desktop;

/// <summary>
/// The C library's heap, from which a software OpenGL takes the card's copies, SkiaSharp the pictures that it decodes
/// for them, and the drawing threads what they need for a frame.
/// </summary>
static class NativeHeap
{
    const int MmapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Has every block of a megabyte or more mapped apart, which goes back to the system as soon as it is freed. Left to
    /// itself, the library raises that limit to the largest block freed so far, up to 32 MB; then the decoded pictures,
    /// the card's copies and the glyph pages, which come and go, are carved out of its heap, which keeps their holes:
    /// through a long sitting that heap grew from 74 to 150 MB.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux())
            Call(() => mallopt(MmapThreshold, Megabyte));
    }

    /// <summary>The least time between two givings back outside a lull.</summary>
    static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    static long lastGiven = Stopwatch.GetTimestamp();

    /// <summary>False once the C library has been found to lack the call, or not found at all.</summary>
    static bool canGiveBack = OperatingSystem.IsLinux();

    /// <summary>
    /// Gives back to the system the whole pages that are free within the heaps of all threads. After half an hour of
    /// play they held about 40 MB free, of which this gave back 14.
    /// </summary>
    public static void GiveBackFreePages()
    {
        lastGiven = Stopwatch.GetTimestamp();
        if (canGiveBack)
            canGiveBack = Call(() => malloc_trim(0));
    }

    /// <summary>
    /// Gives back the free pages if a minute has passed since the last time, unless a wave is being fought. A fight
    /// does so before each wave; the hall has no such pause, and what its pages and pictures freed stayed in the heap:
    /// in an hour with long stays in the hall, the main heap held 34 MB free at the end, and the process 44 MB.
    /// </summary>
    public static void GiveBackNowAndThen() => GiveBackNowAndThen(Stopwatch.GetTimestamp());

    /// <returns>Whether it gave them back.</returns>
    internal static bool GiveBackNowAndThen(long now)
    {
        // A wave that made more than its budget has left the collector's quiet, and is still being fought.
        if (WaveCollector.IsInWave || Stopwatch.GetElapsedTime(lastGiven, now) < Interval)
            return false;
        GiveBackFreePages();
        return true;
    }

    /// <returns>False if the C library lacks the call, or could not be loaded: it then keeps its own ways.</returns>
    static bool Call(Func<int> call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint padding);
}
