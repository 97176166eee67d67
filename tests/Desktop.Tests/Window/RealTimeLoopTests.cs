using System.Diagnostics;
using System.Threading.Tasks;

namespace Ironvale.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class RealTimeLoopTests
{
    [WindowTheory]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Interrupt)]
    public void A_signal_to_end_lets_the_game_save_first(int signal)
    {
        using var window = new DesktopWindow(height: 480);
        using var host = new HeadlessHost();
        using var loop = new RealTimeLoop(window);
        int saves = 0;
        App.Quitting += () => saves++;
        // From another thread, as a signal comes: a frame that the loop skips, as it does while paused, cannot hold it up.
        var sending = Task.Delay(200).ContinueWith(_ => Signals.Send(Process.GetCurrentProcess(), signal));

        loop.Run();

        sending.Wait();
        Assert.Equal(1, saves);
    }
}
