namespace Ironvale.Framework;

/// <summary>The part of the screen that no notch or rounded corner covers.</summary>
public static class SafeArea
{
    /// <summary>That of a notched phone as fractions of its screen: in portrait, then in landscape.</summary>
    public static readonly IReadOnlyList<Rect> iPhoneX =
    [
        new(0, 0.04187192f, 1, 0.9039409f),
        new(0.054187194f, 0.056f, 0.89162564f, 0.944f),
    ];

    /// <summary>In pixels, from the bottom left.</summary>
    public static Rect GetSafeArea() => Screen.SafeArea;
}
