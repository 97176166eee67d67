using System.Diagnostics;
using System.IO;
using System.Threading;
using static Ironvale.Desktop.Tests.VirtualDisplay;

namespace Ironvale.Desktop.Tests;

/// <summary>What the tests that kill the real game while it saves share: the count of kills, and hands on its window.</summary>
static class Interruptions
{
    /// <summary>Two of each will do for every day; set IRONVALE_KILLS for more.</summary>
    public static int Kills => int.TryParse(KillsAskedFor, out int kills) ? kills : 2;

    /// <summary>True when IRONVALE_KILLS asks for a count of its own, in place of what every run makes.</summary>
    public static bool IsAskedForKills => KillsAskedFor != null;

    static string KillsAskedFor => Environment.GetEnvironmentVariable("IRONVALE_KILLS");

    /// <summary>Clicks a widget of the real window until something comes of it, and returns at once when it does.</summary>
    public static void ClickUntil(Vector2 widget, Func<bool> isDone, string what)
    {
        var waiting = Stopwatch.StartNew();
        for (TimeSpan? clicked = null; !isDone(); )
        {
            Assert.True(waiting.Elapsed.TotalMinutes < 1, $"Waited in vain for {what}.");
            if (clicked is { } last && waiting.Elapsed - last < TimeSpan.FromSeconds(2))
                continue;
            Click(widget);
            clicked = waiting.Elapsed;
        }
    }

    /// <summary>Clicks a widget of the real window once.</summary>
    public static void Click(Vector2 widget)
    {
        string window = FindWindow();
        var (x, y) = WindowPlace(window, widget);
        Xdotool($"mousemove --window {window} {x} {y} click 1");
    }

    /// <summary>
    /// Holds a thread of the process for long after its so many-th move of a file, until it is killed. With a path,
    /// only the moves that name it count.
    /// </summary>
    public static IDisposable HoldAfterMove(int process, int moves, string path = null)
    {
        const string Moves = "rename,renameat,renameat2";
        List<string> arguments = ["-f", "-qq", "-o", "/dev/null", "-p", $"{process}"];
        if (path != null)
            arguments.AddRange(["-P", path]);
        arguments.AddRange(["-e", $"trace={Moves}", "-e", $"inject={Moves}:delay_exit=20000000:when={moves}"]);
        var tracer = Process.Start(new ProcessStartInfo(Tracer.Program, arguments));
        // Until it has hold of every thread.
        Thread.Sleep(1000);
        return new Ending(tracer);
    }

    sealed class Ending(Process tracer) : IDisposable
    {
        public void Dispose()
        {
            if (!tracer.HasExited)
                tracer.Kill();
            tracer.WaitForExit();
            tracer.Dispose();
        }
    }

    /// <summary>Where a place on the game's screen is in the real window.</summary>
    public static (int X, int Y) WindowPlace(string window, Vector2 place)
    {
        var (width, height) = Size(window);
        return Letterbox.Fit(width, height).ToWindow(place);
    }

    static (int Width, int Height) Size(string window)
    {
        string geometry = Xdotool($"getwindowgeometry {window}").Split("Geometry: ")[1].Split('\n')[0];
        return (int.Parse(geometry.Split('x')[0]), int.Parse(geometry.Split('x')[1]));
    }

    /// <summary>Makes a folder hold what another does, and nothing else, its folders too.</summary>
    public static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
