using System.IO;

namespace Ironvale.Desktop;

/// <summary>
/// The standard error, where the log goes when it cannot go to its file. A line that it cannot take is dropped: on a
/// full disk, or with the standard error closed or sent to a full device, a log line must never end the game.
/// </summary>
static class StandardError
{
    public static void WriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nowhere else to say it: the log file, where there is one, has already refused it. A file that was made
            // immutable meanwhile refuses a write as access denied.
        }
    }
}
