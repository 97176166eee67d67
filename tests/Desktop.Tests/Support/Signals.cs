using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ironvale.Desktop.Tests;

static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Assert.Equal(0, Kill(process.Id, signal));

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, int signal);
}
