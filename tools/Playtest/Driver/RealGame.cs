using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;
using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>The game's own executable in a process of its own, on the real clock. It needs Linux and a display.</summary>
public sealed class RealGame : IDisposable
{
    const int Terminate = 15;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly string logFile;
    string complaints = "";

    /// <param name="dataHome">The user's data folder, in which the game keeps its own.</param>
    /// <param name="isBoundByRights">
    /// The superuser plays as bound by the rights of files as any player: a folder that is read-only to its owner
    /// cannot be written. It stays the owner of its files, wherever they lie, which another user could not reach.
    /// </param>
    public RealGame(string dataHome, bool isBoundByRights = false)
    {
        logFile = Path.Combine(FolderIn(dataHome), "log.txt");
        if (File.Exists(logFile))
            File.Delete(logFile);
        string game = typeof(DesktopWindow).Assembly.Location;
        var start =
            isBoundByRights && Environment.UserName == "root"
                ? new ProcessStartInfo("setpriv", ["--bounding-set=-dac_override,-dac_read_search", "dotnet", game])
                : new ProcessStartInfo("dotnet", [game]);
        start.RedirectStandardError = true;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        process = Process.Start(start);
        process.ErrorDataReceived += (_, line) => complaints += line.Data + "\n";
        process.BeginErrorReadLine();
    }

    /// <summary>All that it has logged: in its file, and on the standard error when it could not write there.</summary>
    public string Log => (File.Exists(logFile) ? File.ReadAllText(logFile) : "") + complaints;

    /// <summary>The process's id.</summary>
    public int Id => process.Id;

    public static string FolderIn(string dataHome) => Path.Combine(dataHome, "Ironvale");

    /// <summary>Leaves a prepared save where a game started on this data home will find it.</summary>
    public static void Prepare(string dataHome, PreparedSave save)
    {
        using var game = new GameDriver(new() { Save = save, DataFolder = FolderIn(dataHome) });
        App.Quit();
    }

    public void WaitForHall() => WaitForLog(Global.HallIsOpen);

    public void WaitForLog(string text)
    {
        for (var waiting = Stopwatch.StartNew(); !Log.Contains(text); Thread.Sleep(10))
            if (process.HasExited || waiting.Elapsed > Patience)
                throw new PlaytestException($"The game never logged \"{text}\":\n{Log}");
    }

    /// <summary>As the system does when it shuts down. The game then saves every record.</summary>
    public void AskToQuit() => SendSignal(process.Id, Terminate);

    /// <summary>SIGKILL.</summary>
    public void Kill() => process.Kill();

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new PlaytestException("The game did not end:\n" + Log);
        // Without a limit, this also waits for the last of its output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int SendSignal(int process, int signal);
}
