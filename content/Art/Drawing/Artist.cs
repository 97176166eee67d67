using SkiaSharp;

namespace Ironvale.Content;

/// <summary>
/// What a class of pictures derives from, to have the shapes and pigments at hand. Draw in a box of 100 by 100 with
/// y running down; the light comes from the top left.
/// </summary>
public abstract class Artist : Pigments
{
    /// <summary>From SVG path data.</summary>
    protected static Shape Path(string data) => Shape.Parse(data);

    protected static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    protected static Shape Oval(float x, float y, float rx, float ry) =>
        Path($"M{x - rx},{y} A{rx},{ry} 0 0 1 {x + rx},{y} A{rx},{ry} 0 0 1 {x - rx},{y}Z");

    protected static Shape Box(float left, float top, float width, float height, float radius = 0)
    {
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        var (across, down, arc) = (width - 2 * r, height - 2 * r, $"a{r},{r} 0 0 1");
        return Path(
            $"M{left + r},{top} h{across} {arc} {r},{r} v{down} {arc} {-r},{r} "
                + $"h{-across} {arc} {-r},{-r} v{-down} {arc} {r},{-r}Z"
        );
    }

    /// <summary>From corners, "10,10 90,10 50,80".</summary>
    protected static Shape Poly(string corners, float rounding = 0) =>
        rounding > 0 ? Path($"M{corners}Z").Round(rounding) : Path($"M{corners}Z");

    /// <summary>A pen stroke along path data; the first "M" may be left out.</summary>
    protected static Shape Line(float width, string data) => Path(data[0] == 'M' ? data : "M" + data).Stroke(width);

    protected static Shape Ring(float x, float y, float radius, float width) => Circle(x, y, radius).Stroke(width);

    protected static Shape Star(float x, float y, float outer, float inner, int points = 5, float rounding = 0) =>
        Radial(x, y, points * 2, i => i % 2 == 0 ? outer : inner, rounding);

    protected static Shape Cog(float x, float y, float outer, float inner, int teeth = 8) =>
        Radial(x, y, teeth * 4, i => i % 4 < 2 ? outer : inner, outer / 20).Turn(-45f / teeth, x, y);

    /// <summary>A four-pointed twinkle.</summary>
    protected static Shape Sparkle(float x, float y, float r) =>
        Path($"M{x},{y - r} Q{x},{y} {x + r},{y} Q{x},{y} {x},{y + r} Q{x},{y} {x - r},{y} Q{x},{y} {x},{y - r}Z");

    /// <summary>Circles from "x,y,radius x,y,radius", as one shape: rivets, spots, clouds.</summary>
    protected static Shape Dots(string circles) =>
        circles
            .Split(' ')
            .Select(circle => Array.ConvertAll(circle.Split(','), float.Parse))
            .Select(circle => Circle(circle[0], circle[1], circle[2]))
            .Aggregate((a, b) => a + b);

    protected static Drawing All(params Drawing parts) => parts;

    protected static Drawing Repeat(int count, Func<int, Drawing> part) => [.. Enumerable.Range(0, count).Select(part)];

    static Shape Radial(float x, float y, int corners, Func<int, float> radius, float rounding)
    {
        var points = Enumerable
            .Range(0, corners)
            .Select(i => SKMatrix.CreateRotationDegrees(360f * i / corners, x, y).MapPoint(x, y - radius(i)));
        return Poly(string.Join(' ', points.Select(point => $"{point.X:F3},{point.Y:F3}")), rounding);
    }
}
