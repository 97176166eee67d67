namespace Ironvale.Desktop;

/// <summary>
/// A native window onto the engine that runs in this process. It keeps no time of its own: whoever steps the engine
/// says when to take input and when to draw, be it <see cref="RealTimeLoop"/> or a <see cref="HeadlessHost"/>.
/// Open it before the engine starts, so that text is measured in the real typeface, and use it from one thread.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    public const string Title = "Ironvale";

    const float ShareOfDisplay = 0.9f;
    const int LeastHeight = 320;

    readonly Typeface typeface;
    readonly Surface surface;
    readonly TextureCache textures;
    readonly GlyphAtlas glyphs;
    readonly Painter painter;
    readonly WindowEvents events = new();

    /// <param name="height">In pixels; 0 for most of the display's height.</param>
    /// <exception cref="StartupException">There is no display, no OpenGL or no font.</exception>
    public DesktopWindow(int height = 0)
    {
        NativeHeap.MapLargeBlocksApart();
        Surface.ConnectToDisplay();
        typeface = new Typeface();
        if (height == 0)
            height = Math.Max(LeastHeight, (int)(Surface.DisplayHeight * ShareOfDisplay));
        surface = new Surface(Title, Letterbox.WidthFor(height), height);
        Sdl.SetWindowMinimumSize(surface.Handle, Letterbox.WidthFor(LeastHeight), LeastHeight);
        textures = new TextureCache(surface.Device);
        painter = new Painter(surface.Device, textures);
        Font.Source = glyphs = new GlyphAtlas(typeface, textures);
        Texture.Loaded += textures.Expect;
        App.Lulled += WaveCollector.Lull;
        App.Hushed += WaveCollector.BeginQuiet;
        App.Rested += WaveCollector.EndQuiet;
    }

    /// <summary>The quads of the last frame drawn.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <summary>Where the game's screen lies in the window, in the units that the mouse moves in.</summary>
    public Letterbox Letterbox
    {
        get
        {
            Sdl.GetWindowSize(surface.Handle, out int width, out int height);
            return Letterbox.Fit(width, height);
        }
    }

    // What the benchmark needs to draw the same frame without the painter.
    internal Microsoft.Xna.Framework.Graphics.GraphicsDevice Device => surface.Device;
    internal TextureCache Textures => textures;

    /// <summary>Hands the engine what the player did since the last call. The close button quits the game.</summary>
    public void TakeInput() => events.Deliver(Letterbox);

    /// <summary>Shows the engine's present state.</summary>
    public void Draw()
    {
        Paint();
        surface.Device.Present();
        NativeHeap.GiveBackNowAndThen();
    }

    /// <summary>Draws, and gives back the window's pixels.</summary>
    public Picture Capture()
    {
        Paint();
        var picture = surface.ReadPixels();
        surface.Device.Present();
        return picture;
    }

    /// <summary>Draws, and saves the window's pixels as a PNG file.</summary>
    public void Screenshot(string path) => Capture().Save(path);

    public void Resize(int width, int height) => surface.Resize(width, height);

    public void Dispose()
    {
        Font.Source = new BlockGlyphs();
        Texture.Loaded -= textures.Expect;
        App.Lulled -= WaveCollector.Lull;
        App.Hushed -= WaveCollector.BeginQuiet;
        App.Rested -= WaveCollector.EndQuiet;
        WaveCollector.EndQuiet();
        painter.Dispose();
        textures.Dispose();
        surface.Dispose();
        typeface.Dispose();
    }

    void Paint()
    {
        var box = surface.FitToWindow();
        int height = Math.Clamp(Screen.MaxDrawHeight, 1, box.Height);
        glyphs.BeginFrame();
        DrawList.PixelScale = textures.PixelScale = (float)height / Screen.Height;
        RenderQueue.DrawFrame(DrawList);
        painter.Paint(DrawList, box, height);
        textures.EndFrame();
    }
}
