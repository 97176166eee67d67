namespace Ironvale.Engine;

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class Route
{
    const int PiecesPerCurve = 12;

    readonly List<(Vector2 Point, float Distance)> marks = [];

    public Route(Vector2[] points, bool curved)
    {
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        marks.Add((points[0], 0));
        for (int i = 1; i < points.Length; i++)
        {
            for (int piece = 1; curved && piece < PiecesPerCurve; piece++)
                Mark(Curve(Point(i - 2), Point(i - 1), Point(i), Point(i + 1), (float)piece / PiecesPerCurve));
            Mark(points[i]);
        }
    }

    /// <summary>The point after a share of the whole length.</summary>
    public Vector2 At(float share)
    {
        float distance = MathF.Max(share, 0) * marks[^1].Distance;
        for (int i = 1; i < marks.Count; i++)
        {
            var (from, to) = (marks[i - 1], marks[i]);
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }
        return marks[^1].Point;
    }

    void Mark(Vector2 point) => marks.Add((point, marks[^1].Distance + Vector2.Distance(marks[^1].Point, point)));

    // A Catmull-Rom curve from b to c.
    static Vector2 Curve(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
