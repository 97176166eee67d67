using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ironvale.Desktop.Tests;

static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Assert.Equal(0, Kill(process.Id, signal));

    /// <summary>
    /// Undoes an ignored SIGINT that the tests inherited: a shell that starts a job in the background without job
    /// control ignores it for the job. The runtime leaves a signal alone that was ignored when it first set up its own
    /// handling, and never listens to it after that, so that undoing it later would let the test's SIGINT end the
    /// whole run. This runs as the tests load, before anything in them has touched a console or a process.
    /// </summary>
#pragma warning disable CA2255 // Tests, not a library: they need this before any of them runs.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void HeedInterrupts()
    {
        if (HandlerOf(Interrupt) == Ignore)
            SetDisposition(Interrupt, Default);
    }

    /// <summary>Whether the runtime has a handler of its own for the signal, so that sending it ends nothing at once.</summary>
    public static bool IsHeard(int signal) => HandlerOf(signal) is not (Default or Ignore or Failed);

    static nint HandlerOf(int signal)
    {
        var action = new byte[256];
        return GetAction(signal, 0, action) == 0 ? (nint)BitConverter.ToInt64(action) : Failed;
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
