using System.Reflection;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Ironvale.Desktop;

/// <summary>MonoGame's window and graphics device, without its game loop.</summary>
sealed class Surface : IDisposable
{
    const string NoDisplay = "Ironvale found no display to open its window on: start it from a graphical desktop.";
    const string NoOpenGL =
        "Ironvale needs OpenGL: install your graphics driver (on Debian, libgl1 and libgl1-mesa-dri).";

    readonly Xna.Game game;

    public Surface(string title, int width, int height)
    {
        AdoptThisThread();
        try
        {
            game = new Xna.Game
            {
                IsMouseVisible = true,
                IsFixedTimeStep = false,
                InactiveSleepTime = TimeSpan.Zero,
            };
            _ = new Xna.GraphicsDeviceManager(game)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.None,
            };
            game.Window.AllowUserResizing = true;
            game.RunOneFrame();
            game.Window.Title = title;
        }
        catch (Exception failure)
        {
            throw new StartupException(NoOpenGL, failure);
        }
        WindowIcon.ApplyTo(Handle);
        Sdl.SetWindowPosition(Handle, Sdl.Centred, Sdl.Centred);
        Sdl.ShowWindow(Handle);
    }

    /// <summary>The height of the main display, less its task bars.</summary>
    public static int DisplayHeight => Sdl.GetDisplayUsableBounds(0, out var bounds) == 0 ? bounds.Height : 1080;

    public GraphicsDevice Device => game.GraphicsDevice;
    public nint Handle => game.Window.Handle;

    public static void ConnectToDisplay()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_MOUSE_AUTO_CAPTURE", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL settles for an invisible window when it finds no display.
            string[] drivers = [.. Driver("x11", "DISPLAY"), .. Driver("wayland", "WAYLAND_DISPLAY")];
            if (drivers.Length == 0)
                throw new StartupException(NoDisplay);
            Sdl.SetHint("SDL_VIDEODRIVER", string.Join(',', drivers));
        }
        if (Sdl.InitSubSystem(Sdl.Video) != 0)
            throw new StartupException(NoDisplay);

        static string[] Driver(string name, string variable) =>
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable)) ? [] : [name];
    }

    public void Resize(int width, int height)
    {
        Sdl.SetWindowSize(Handle, width, height);
        // The driver learns of the new size when it next shows a frame.
        Device.Present();
    }

    /// <summary>Follows the window's size, and says where in its pixels the game's screen lies.</summary>
    public Letterbox FitToWindow()
    {
        Sdl.GetDrawableSize(Handle, out int width, out int height);
        Device.PresentationParameters.BackBufferWidth = Math.Max(1, width);
        Device.PresentationParameters.BackBufferHeight = Math.Max(1, height);
        return Letterbox.Fit(width, height);
    }

    public Picture ReadPixels()
    {
        var size = Device.PresentationParameters.Bounds;
        var pixels = new byte[size.Width * size.Height * 4];
        Device.GetBackBufferData(pixels);
        return new Picture(size.Width, size.Height, pixels);
    }

    public void Dispose() => game.Dispose();

    // MonoGame ties itself for good to the first thread that touches it, and deadlocks on any other. Tests open
    // their windows one after another, each on whichever thread it was given.
    static void AdoptThisThread() =>
        typeof(Xna.Game)
            .Assembly.GetType("Microsoft.Xna.Framework.Threading")
            .GetField("_mainThreadId", BindingFlags.Static | BindingFlags.NonPublic)
            .SetValue(null, Environment.CurrentManagedThreadId);
}
