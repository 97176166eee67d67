using System.Runtime.InteropServices;

namespace Ironvale.Desktop;

/// <summary>
/// Has the C library give every block of a megabyte or more a mapping of its own, which goes back to the system as
/// soon as it is freed. Left to itself, it raises that limit to the largest block freed so far, up to 32 MB; then the
/// pictures decoded for the card, the card's copies and the glyph pages, which come and go, are carved out of its heap,
/// which keeps their holes: through an evening of play that heap grew from 74 to 150 MB.
/// </summary>
static class LargeBlocks
{
    const int MmapThreshold = -3;
    const int Megabyte = 1 << 20;

    public static void MapApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own ways.
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);
}
