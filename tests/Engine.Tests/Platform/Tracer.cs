using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Ironvale.Tests;

/// <summary>
/// Makes a process meet a fault at chosen files, as strace can: a full disk when it writes them, or a wait without end
/// when it opens one, until the tracer is disposed.
/// </summary>
sealed class Tracer : IDisposable
{
    const string Writes = "write,pwrite64,writev,pwritev,pwritev2";

    /// <summary>The path of strace, or null.</summary>
    public static readonly string Program = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(':')
        .Select(folder => Path.Combine(folder, "strace"))
        .FirstOrDefault(File.Exists);

    readonly Process tracer;
    readonly string told = Path.GetTempFileName();
    readonly string[] paths;

    Tracer(int process, string[] paths, string calls, string fault)
    {
        Assert.True(Program != null, "These faults are made with strace, which is missing.");
        this.paths = paths;
        List<string> arguments = ["-f", "-qq", "-o", told, "-p", $"{process}"];
        foreach (string path in paths)
            arguments.AddRange(["-P", path]);
        arguments.AddRange(["-e", $"trace={calls}", "-e", $"inject={calls}:{fault}"]);
        tracer = Process.Start(new ProcessStartInfo(Program, arguments) { RedirectStandardError = true });
        // Until it has hold of every thread.
        for (var waiting = Stopwatch.StartNew(); !IsTraced(process); Thread.Sleep(20))
        {
            if (tracer.HasExited || waiting.Elapsed.TotalSeconds > 20)
                Assert.Fail($"strace did not take hold: {tracer.StandardError.ReadToEnd()}");
        }
        Thread.Sleep(500);
    }

    /// <summary>Every write of the files fails as on a full disk.</summary>
    public static Tracer FillDiskAt(int process, params string[] paths) => new(process, paths, Writes, "error=ENOSPC");

    /// <summary>Whoever opens one of the files waits there for so long, or until the tracer is disposed.</summary>
    public static Tracer HoldOpening(int process, TimeSpan hold, params string[] paths) =>
        new(process, paths, "open,openat", $"delay_enter={(long)hold.TotalMicroseconds}");

    public static int Self => Environment.ProcessId;

    /// <summary>True once the process has come to the file, or to one of them.</summary>
    public bool HasMet(string path = null)
    {
        using var log = new FileStream(told, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        string text = new StreamReader(log).ReadToEnd();
        return path == null ? paths.Any(text.Contains) : text.Contains(path);
    }

    /// <summary>Waits until the process has come to the file, or to one of them.</summary>
    public void WaitUntilMet(string what, string path = null)
    {
        for (var waiting = Stopwatch.StartNew(); !HasMet(path); Thread.Sleep(10))
            Assert.True(waiting.Elapsed.TotalMinutes < 1, $"Waited in vain for {what}.");
    }

    /// <summary>Lets the process go on.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        if (!tracer.HasExited)
            tracer.Kill();
        tracer.WaitForExit();
        tracer.Dispose();
        File.Delete(told);
    }

    bool isDisposed;

    static bool IsTraced(int process) =>
        File.ReadAllLines($"/proc/{process}/status")
            .Any(line => line.StartsWith("TracerPid:") && line != "TracerPid:\t0");
}
