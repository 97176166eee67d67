using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ironvale.Desktop.Tests;

static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Assert.Equal(0, Kill(process.Id, signal));

    /// <summary>
    /// Undoes an ignored signal that the tests inherited: a shell that starts a job in the background without job
    /// control ignores SIGINT for it, and the runtime then leaves it ignored, as a program should.
    /// </summary>
    public static void Heed(int signal)
    {
        var action = new byte[256];
        Assert.Equal(0, GetAction(signal, 0, action));
        if (BitConverter.ToInt64(action) == Ignore)
            Assert.NotEqual(Failed, SetDisposition(signal, Default));
    }

    const nint Default = 0;
    const nint Ignore = 1;
    const nint Failed = -1;

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, int signal);

    [DllImport("libc", EntryPoint = "sigaction")]
    static extern int GetAction(int signal, nint newAction, byte[] oldAction);

    [DllImport("libc", EntryPoint = "signal")]
    static extern nint SetDisposition(int signal, nint handler);
}
