namespace Ironvale.Engine;

/// <summary>Conversions between a widget's own space and the screen, through its canvas's camera.</summary>
public static class RectGeometry
{
    public static Vector2 ScreenToLocal(this RectNode node, Vector2 screenPoint) =>
        node.ToLocal(Canvas.Of(node) is { } canvas ? canvas.ScreenToWorld(screenPoint) : screenPoint);

    public static Vector2 LocalToScreen(this RectNode node, Vector2 localPoint)
    {
        var world = node.ToWorld(localPoint);
        return Canvas.Of(node) is { } canvas ? canvas.WorldToScreen(world) : world;
    }

    /// <summary>The middle of the rectangle on the screen.</summary>
    public static Vector2 ScreenCenter(this RectNode node) => node.LocalToScreen(node.Rect.Center);

    public static bool ContainsScreenPoint(this RectNode node, Vector2 screenPoint) =>
        node.Rect.Contains(node.ScreenToLocal(screenPoint));

    internal static Vector2 With(this Vector2 vector, int axis, float value) =>
        axis == 0 ? new(value, vector.Y) : new(vector.X, value);

    /// <summary>Gives the rectangle a length on one axis, keeping its anchors.</summary>
    internal static void SetLength(this RectNode node, int axis, float length)
    {
        if (MathF.Abs(length - node.Size[axis]) > 0.001f)
            node.Size = node.Size.With(axis, length);
    }
}
