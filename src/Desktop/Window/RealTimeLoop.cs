using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Ironvale.Desktop;

/// <summary>Plays the engine in a window against the real clock, at the frame rate that the game asks for.</summary>
public sealed class RealTimeLoop : IDisposable
{
    readonly DesktopWindow window;
    readonly Speaker speaker;
    readonly PosixSignalRegistration[] signals;
    readonly Stopwatch clock = new();
    volatile bool toldToQuit;
    double simulated;
    double due;

    /// <summary>From here on a signal to end quits as the close button does, so that the game saves.</summary>
    public RealTimeLoop(DesktopWindow window, Speaker speaker = null)
    {
        (this.window, this.speaker) = (window, speaker);
        PosixSignal[] endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Runs the started engine until it quits.</summary>
    public void Run()
    {
        clock.Start();
        while (App.IsRunning)
        {
            float period = 1f / (Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : 60);
            WaitForFrame(period);
            window.TakeInput();
            if (toldToQuit)
                App.Quit();
            speaker?.Mixer.Paused = App.IsPaused;

            // A minimised game stands still, so that nobody comes back to a lost fight.
            if (App.IsPaused)
                continue;
            App.Frame(TakeStep(period));
            if (App.IsRunning)
                window.Draw();
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    void WaitForFrame(float period)
    {
        due = Math.Max(due + period, Now - period);
        if (due - Now is var wait and > 0)
            Thread.Sleep(TimeSpan.FromSeconds(wait));
    }

    // A frame that is nearly on time counts as exactly on time, and the difference is carried over. Otherwise the
    // timer's jitter would give some frames two physics steps and others none.
    float TakeStep(float period)
    {
        double elapsed = Math.Max(0, Now - simulated);
        float step = Math.Abs(elapsed - period) < period * 0.75 ? period : (float)elapsed;
        simulated += step;
        return step;
    }

    void OnSignal(PosixSignalContext signal) => signal.Cancel = toldToQuit = true;
}
