using System.Diagnostics;
using System.Threading;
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
        using var ended = new CancellationTokenSource();
        var sending = SendUntil(ended.Token, signal);

        loop.Run();

        // Before the loop lets go of the signals, or a last one would end the tests' own process.
        ended.Cancel();
        sending.Wait();
        Assert.Equal(1, saves);
    }

    // From another thread, as a signal comes, so that a frame that the loop skips cannot hold it up; and again every
    // two seconds, since under a heavy load of other tests one was seen to go unanswered.
    static async Task SendUntil(CancellationToken ended, int signal)
    {
        for (int wait = 200; !ended.IsCancellationRequested; wait = 2000)
        {
            await Task.Delay(wait, ended).ContinueWith(static _ => { }, TaskScheduler.Default);
            if (!ended.IsCancellationRequested)
                Signals.Send(Process.GetCurrentProcess(), signal);
        }
    }
}
