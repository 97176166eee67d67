using System.IO;
using System.Runtime.InteropServices;
using System.Threading;

namespace Ironvale.Tests;

/// <summary>
/// A pipe in the place of a file, which nothing should open: opening it to read would wait for a writer for ever. A
/// thread of this process that waits on it is let go after a while, and the pipe tells so, so that the test fails
/// instead of waiting with it.
/// </summary>
sealed class Pipe : IDisposable
{
    readonly string path;
    readonly int waitingBefore = WaitingOnPipes();
    readonly System.Threading.Timer watch;

    public Pipe(string path)
    {
        this.path = path;
        Assert.Equal(0, MakeFifo(path, Convert.ToInt32("600", 8)));
        watch = new System.Threading.Timer(_ => LetGo(), null, TimeSpan.FromSeconds(15), Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Runs <paramref name="read"/> and, at the moment that it opens the file at the path, after it has looked at what
    /// is there, puts a pipe in the file's place: the open is held until that is done.
    /// </summary>
    public static Pipe SwappedInWhileOpening(string path, Action read)
    {
        using var holding = Tracer.HoldOpening(Tracer.Self, TimeSpan.FromSeconds(3), path);
        Pipe pipe = null;
        var swap = System.Threading.Tasks.Task.Run(() =>
        {
            holding.WaitUntilMet("the file to be opened", path);
            File.Delete(path);
            pipe = new Pipe(path);
        });
        read();
        swap.Wait();
        return pipe;
    }

    /// <summary>Something of this process opened the pipe and waited on it.</summary>
    public bool WasWaitedOn { get; private set; }

    public void Dispose() => watch.Dispose();

    void LetGo()
    {
        if (WaitingOnPipes() <= waitingBefore)
            return;
        WasWaitedOn = true;
        // Opened both ways it waits for nobody, and lets a reader that waits go on to the end of the pipe.
        using var _ = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
    }

    /// <summary>The threads that wait to open a pipe until its other end is opened; the runtime keeps one itself.</summary>
    static int WaitingOnPipes() =>
        Directory
            .GetDirectories("/proc/self/task")
            .Count(thread =>
            {
                try
                {
                    return File.ReadAllText(Path.Combine(thread, "wchan")) == "wait_for_partner";
                }
                catch (IOException)
                {
                    // The thread has ended meanwhile.
                    return false;
                }
            });

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakeFifo(string path, int mode);
}
