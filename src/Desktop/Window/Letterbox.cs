namespace Ironvale.Desktop;

/// <summary>Where the game's portrait screen lies in a window: as large as fits, centred. In pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels to one screen pixel.</summary>
    public float Scale => (float)Height / Screen.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int height = Math.Max(1, Math.Min(windowHeight, (int)((windowWidth + 0.5) * Screen.Height / Screen.Width)));
        int width = Math.Max(1, Math.Min(windowWidth, WidthFor(height)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The width that the screen takes at a given height.</summary>
    public static int WidthFor(int height) => (int)Math.Round((double)height * Screen.Width / Screen.Height);

    /// <summary>The screen point at the centre of a window pixel.</summary>
    public Vector2 ToScreen(int x, int y) => new Vector2(x + 0.5f - Left, Top + Height - y - 0.5f) / Scale;

    /// <summary>The window pixel that shows a screen point.</summary>
    public (int X, int Y) ToWindow(Vector2 point) =>
        ((int)MathF.Floor(Left + point.X * Scale), (int)MathF.Floor(Top + Height - point.Y * Scale));
}
