using System.Diagnostics;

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
        // Else the signal would end the tests rather than the loop.
        Assert.True(Signals.IsHeard(signal), $"The runtime does not listen to signal {signal}.");
        App.Post(() => Signals.Send(Process.GetCurrentProcess(), signal));

        loop.Run();

        Assert.Equal(1, saves);
    }
}
