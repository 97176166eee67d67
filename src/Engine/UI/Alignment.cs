namespace Ironvale.Engine;

/// <summary>Where something sits in a box that is larger than it.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

static class AlignmentShares
{
    /// <summary>The share of the spare room that lies to the left (axis 0) or above (axis 1).</summary>
    public static float Share(this Alignment alignment, int axis) =>
        (axis == 0 ? (int)alignment % 3 : (int)alignment / 3) * 0.5f;
}
