using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ironvale.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A table of cases that needs Xvfb and xdotool.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>An X server of the tests' own, where no other window is in the way and the mouse is theirs to move.</summary>
[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class VirtualDisplay : ICollectionFixture<VirtualDisplay>, IDisposable
{
    public const int Height = 1440;

    readonly Process server;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 1920x{Height}x24")
            {
                RedirectStandardOutput = true,
            }
        );
        string display = ":" + server.StandardOutput.ReadLine();
        // .NET keeps a copy of the environment that native libraries do not see.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        Assert.Equal(0, SetNativeVariable("DISPLAY", display, overwrite: 1));
    }

    /// <summary>Runs xdotool to its end, and gives back what it printed.</summary>
    public static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true });
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The id of the game's window; empty while there is none.</summary>
    public static string FindWindow() => Xdotool($"search --onlyvisible --name ^{DesktopWindow.Title}$");

    /// <summary>How many different colours the X server holds for a window.</summary>
    public static int CountColours(string window)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xwd", $"-silent -id {window}")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        );
        using var dump = new System.IO.MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(dump);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            return 0;

        // The pixels come last; header fields 5 and 12 are the number of rows and the bytes in each.
        byte[] bytes = dump.ToArray();
        int Field(int index) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(index * 4));
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan(bytes.Length - Field(5) * Field(12)));
        return pixels.ToArray().Select(pixel => pixel & 0xFFFFFF).Distinct().Count();
    }

    /// <summary>Asks a window to close, as its close button does: the window manager's message, not its end.</summary>
    public static void Close(string window)
    {
        nint display = X11.XOpenDisplay(null);
        Assert.NotEqual(0, display);
        try
        {
            var message = new X11.ClientMessage
            {
                Type = X11.ClientMessageType,
                Window = ulong.Parse(window),
                MessageType = X11.XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = X11.XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            Assert.NotEqual(0, X11.XSendEvent(display, message.Window, false, 0, ref message));
            X11.XFlush(display);
        }
        finally
        {
            X11.XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        if (server == null)
            return;
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    static class X11
    {
        const string Library = "libX11.so.6";

        public const int ClientMessageType = 33;

        /// <summary>The client message of an X event, padded to the size of every event.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 192)]
        public struct ClientMessage
        {
            [FieldOffset(0)]
            public int Type;

            [FieldOffset(32)]
            public ulong Window;

            [FieldOffset(40)]
            public ulong MessageType;

            [FieldOffset(48)]
            public int Format;

            [FieldOffset(56)]
            public ulong Protocol;
        }

        [DllImport(Library)]
        public static extern nint XOpenDisplay(string name);

        [DllImport(Library)]
        public static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

        [DllImport(Library)]
        public static extern int XSendEvent(
            nint display,
            ulong window,
            bool propagate,
            long mask,
            ref ClientMessage message
        );

        [DllImport(Library)]
        public static extern int XFlush(nint display);

        [DllImport(Library)]
        public static extern int XCloseDisplay(nint display);
    }
}
