namespace Ironvale.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: portrait, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1242;
    public const int Height = 2688;

    /// <summary>How many screen pixels one world unit of the UI camera covers.</summary>
    public const float UIPixelsPerUnit = 64;

    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The greatest height in pixels that the host should draw at.</summary>
    public static int MaxDrawHeight { get; set; } = Height;

    public static int TargetFrameRate { get; set; } = 60;

    [OnReset]
    static void ResetStatics() => (MaxDrawHeight, TargetFrameRate) = (Height, 60);
}
