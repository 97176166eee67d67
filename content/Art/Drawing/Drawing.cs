using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ironvale.Content;

public enum Finish
{
    Solid,
    Matte,
    Inked,
    Flat,
    Glow,
    Fade,
}

/// <summary>One painted shape, and the details that are clipped to it.</summary>
public sealed record Coat(Shape Shape, Finish Finish, Paint Paint, Drawing Details)
{
    public Paint Bottom { get; init; }

    public bool IsOutlined => Finish <= Finish.Inked;
}

/// <summary>
/// Painted shapes, back to front: <c>[cape, body, helm]</c>. Light and ink are added only when it becomes a sprite,
/// so a part that is turned, scaled or mirrored keeps the same line and the same light as the rest.
/// </summary>
[CollectionBuilder(typeof(Drawing), nameof(Of))]
public sealed class Drawing(Coat[] coats)
{
    public IReadOnlyList<Coat> Coats => coats;

    /// <summary>Of the shapes, without their ink.</summary>
    public SKRect Bounds => coats.Select(coat => coat.Shape.Bounds).Aggregate(SKRect.Union);

    public static Drawing Of(ReadOnlySpan<Drawing> parts) => new([.. parts.ToArray().SelectMany(part => part.Coats)]);

    public static Drawing operator +(Drawing back, Drawing front) => [back, front];

    public IEnumerator<Drawing> GetEnumerator() => coats.Select(coat => new Drawing([coat])).GetEnumerator();

    public Drawing Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x, y));

    public Drawing Turn(float degrees, float x = 50, float y = 50) =>
        Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Drawing Scale(float factor, float x = 50, float y = 50) => Stretch(factor, factor, x, y);

    public Drawing Stretch(float across, float down, float x = 50, float y = 50) =>
        Transform(SKMatrix.CreateScale(across, down, x, y));

    /// <summary>Scaled and turned about (50, 50), which then goes to the given point.</summary>
    public Drawing At(float x, float y, float scale = 1, float degrees = 0) =>
        Scale(scale).Turn(degrees).Move(x - 50, y - 50);

    public Drawing Flip(float x = 50) => Stretch(-1, 1, x);

    /// <summary>Together with its mirror image.</summary>
    public Drawing Mirror(float x = 50) => Flip(x) + this;

    /// <summary>Repeated evenly round a point.</summary>
    public Drawing Around(int count, float x = 50, float y = 50) =>
        [.. Enumerable.Range(0, count).Select(i => Turn(360f * i / count, x, y))];

    /// <summary>Centred on (50, 50), with its longer side at the given length.</summary>
    public Drawing Fit(float length)
    {
        var box = Bounds;
        return Move(50 - box.MidX, 50 - box.MidY).Scale(length / Math.Max(box.Width, box.Height));
    }

    public Drawing Recolour(Func<Paint, Paint> change) =>
        Map(coat =>
            coat with
            {
                Paint = change(coat.Paint),
                Bottom = change(coat.Bottom),
                Details = coat.Details.Recolour(change),
            }
        );

    /// <summary>Without its loose glows, which would count towards an icon's size.</summary>
    public Drawing Unlit => new([.. coats.Where(coat => coat.Finish != Finish.Glow)]);

    /// <summary>The outlined shapes in one paint. Loose glows and sparkles are left out.</summary>
    public Drawing Silhouette(Paint paint) =>
        [.. coats.Where(coat => coat.IsOutlined).Select(coat => coat.Shape.Inked(paint))];

    Drawing Transform(SKMatrix matrix) =>
        Map(coat => coat with { Shape = coat.Shape.Transform(matrix), Details = coat.Details.Transform(matrix) });

    Drawing Map(Func<Coat, Coat> change) => new([.. coats.Select(change)]);
}
