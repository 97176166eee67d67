namespace Ironvale.Framework;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>The way a list's indexes run.</summary>
public enum Direction
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>The space between a list's cells and the edges of its content.</summary>
[Serializable]
public struct Margin(float left, float right, float top, float bottom)
{
    public float left = left;
    public float right = right;
    public float top = top;
    public float bottom = bottom;
}
