using System.Diagnostics;
using System.Threading;

namespace Ironvale.Desktop.Tests;

static class Patience
{
    /// <summary>Waits for something outside this process. The limit only ends a hang, so it is generous.</summary>
    public static void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            Assert.True(waited.Elapsed.TotalSeconds < 60, $"Gave up waiting for {what}.");
    }
}
