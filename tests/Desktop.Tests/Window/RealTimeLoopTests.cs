using System.Diagnostics;

namespace Ironvale.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class RealTimeLoopTests
{
    [WindowFact]
    public void A_signal_to_end_lets_the_game_save_first()
    {
        using var window = new DesktopWindow(height: 480);
        using var host = new HeadlessHost();
        using var loop = new RealTimeLoop(window);
        int saves = 0;
        App.Quitting += () => saves++;
        App.Post(() => Signals.Send(Process.GetCurrentProcess(), Signals.Terminate));

        loop.Run();

        Assert.Equal(1, saves);
    }
}
