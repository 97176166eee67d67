using SkiaSharp;

namespace Ironvale.Content;

/// <summary>An area with no colour yet. y runs down and angles run clockwise, as in SVG.</summary>
public sealed class Shape(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    public static Shape Parse(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not SVG path data."));

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    /// <summary>Ink outline, shade and highlight. The details are clipped to the shape.</summary>
    public Drawing Solid(Paint paint, params Drawing details) => Painted(Finish.Solid, paint, details);

    /// <summary>Ink outline and shade: cloth, fur, small parts.</summary>
    public Drawing Matte(Paint paint, params Drawing details) => Painted(Finish.Matte, paint, details);

    /// <summary>Ink outline around one colour.</summary>
    public Drawing Inked(Paint paint, params Drawing details) => Painted(Finish.Inked, paint, details);

    /// <summary>No outline: markings, eyes, light.</summary>
    public Drawing Flat(Paint paint, params Drawing details) => Painted(Finish.Flat, paint, details);

    /// <summary>Fades from the middle to nothing at the edge.</summary>
    public Drawing Glow(Paint paint) => Painted(Finish.Glow, paint, []);

    /// <summary>Blends from one paint at the top to another at the bottom.</summary>
    public Drawing Fade(Paint top, Paint bottom) => new([new Coat(this, Finish.Fade, top, []) { Bottom = bottom }]);

    public Shape Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x, y));

    public Shape Turn(float degrees, float x = 50, float y = 50) =>
        Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Scale(float factor, float x = 50, float y = 50) =>
        Transform(SKMatrix.CreateScale(factor, factor, x, y));

    public Shape Flip(float x = 50) => Transform(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Joined with its mirror image: draw half of a symmetrical thing.</summary>
    public Shape Mirror(float x = 50) => this + Flip(x);

    /// <summary>With its straight corners rounded off.</summary>
    public Shape Round(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var pen = new SKPaint { PathEffect = corners };
        return new(pen.GetFillPath(Path, Precision));
    }

    /// <summary>The band that a round pen covers along the edge.</summary>
    public Shape Stroke(float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return new(pen.GetFillPath(Path, Precision));
    }

    public Shape Transform(SKMatrix matrix)
    {
        var moved = new SKPath(Path);
        moved.Transform(matrix);
        return new(moved);
    }

    // Shapes are drawn small and shown large, so curves are fitted more finely than Skia's default.
    const float Precision = 8;

    Drawing Painted(Finish finish, Paint paint, Drawing details) => new([new Coat(this, finish, paint, details)]);

    Shape Combine(Shape other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException($"{operation} of shapes failed."));
}
