using System.Diagnostics;
using System.Threading.Tasks;

namespace Ironvale.Desktop.Tests;

/// <summary>The real executable, started on a given user data folder.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> complaints;

    /// <param name="variables">Changes to the environment; a null value removes the variable.</param>
    public GameProcess(string dataHome, params (string Name, string Value)[] variables)
        : this(dataHome, null, variables) { }

    /// <param name="shellLine">
    /// A line for the shell that starts the game where it says "$@", for what a shell can set up around it; null to
    /// start it directly. Its complaints are still the test's to read, and so are the game's unless it sends them on.
    /// </param>
    /// <param name="variables">Changes to the environment; a null value removes the variable.</param>
    public GameProcess(string dataHome, string shellLine, params (string Name, string Value)[] variables)
    {
        string game = typeof(DesktopWindow).Assembly.Location;
        var start =
            shellLine == null
                ? new ProcessStartInfo("dotnet", [game])
                : new ProcessStartInfo("sh", ["-c", shellLine, "sh", "dotnet", game]);
        start.RedirectStandardError = true;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start);
        complaints = process.StandardError.ReadToEndAsync();
    }

    public void WaitForPicture() =>
        Patience.Until(
            () =>
            {
                if (process.HasExited)
                    Assert.Fail($"The game ended early: {complaints.Result}");
                return VirtualDisplay.FindWindow() is { Length: > 0 } window
                    && VirtualDisplay.CountColours(window) > 20;
            },
            "a drawn frame"
        );

    public void Signal(int signal) => Signals.Send(process, signal);

    public (int Code, string Complaints) WaitForExit()
    {
        Patience.Until(() => process.HasExited, "the game to end");
        return (process.ExitCode, complaints.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
