/*
 * Turns a drawing into SVG text through one static entry point, which makes a fresh writer for
 * each call. The wide ink round the figure goes first, then the coats from back to front, with
 * their own thinner line, fill and light. Details go through the same routine inside a clip group,
 * so drawings can nest. Output is only appended, so the order of calls is the order of painting.
 */
using System.Text;
using SkiaSharp;

namespace Ironvale.Content;

/// <summary>How a drawing is inked: the line round each part, and what the figure's outer edge gets on top.</summary>
public sealed record Nib(float Line = 2.2f, float Rim = 1.6f)
{
    public Paint Paint { get; init; } = Pigments.Ink;

    /// <summary>A white edge outside the ink.</summary>
    public float Halo { get; init; }

    public float Width => Line + Rim;

    public Nib Scaled(float factor) => this with { Line = Line * factor, Rim = Rim * factor };
}

/// <summary>Writes a drawing as SVG, working out each shape's ink, shade and highlight.</summary>
public sealed class SvgWriter
{
    const int Samples = 96;

    readonly StringBuilder svg = new();
    readonly Nib nib;
    /// <summary>
    /// Shared by clips and gradients, nested ones included, so that no number is used twice in one
    /// SVG.
    /// </summary>
    int lastId;

    SvgWriter(Nib nib) => this.nib = nib;

    /// <summary>
    /// The widest edge must come first, because the later layers cover its middle: halo, figure
    /// ink, then the coats. The aspect ratio is let go since width and height are rounded; this way
    /// the view still fills them exactly.
    /// </summary>
    public static string Write(Drawing drawing, Nib nib, SKRect view, int width, int height)
    {
        var writer = new SvgWriter(nib);
        if (nib.Halo > 0)
            writer.Surround(drawing, nib.Width + nib.Halo, Pigments.White);
        writer.Surround(drawing, nib.Width, nib.Paint);
        writer.Add(drawing);
        return $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' preserveAspectRatio='none' "
            + $"viewBox='{view.Left} {view.Top} {view.Width} {view.Height}' "
            + $"stroke-linejoin='round' stroke-linecap='round'>{writer.svg}</svg>";
    }

    void Surround(Drawing drawing, float width, Paint paint)
    {
        foreach (var coat in drawing.Coats.Where(coat => coat.IsOutlined))
            Outline(coat.Shape, width, paint);
    }

    void Add(Drawing drawing)
    {
        foreach (var coat in drawing.Coats)
        {
            if (coat.IsOutlined)
                Outline(coat.Shape, nib.Line, nib.Paint);
            if (coat.Finish is Finish.Glow or Finish.Fade)
                Gradient(coat);
            else
                Body(coat);
        }
    }

    void Body(Coat coat)
    {
        var (shape, finish, paint, details) = coat;
        var shaded = finish is Finish.Solid or Finish.Matte;
        Fill(shape, shaded ? paint.Shade : paint);
        // Only light or details need the clip group, so plain Inked and Flat coats end here.
        if (!shaded && details.Coats.Count == 0)
            return;

        var id = ++lastId;
        svg.Append($"<clipPath id='c{id}'><path {Data(shape)}/></clipPath><g clip-path='url(#c{id})'>");
        if (shaded)
            Light(shape, paint, finish == Finish.Solid);
        Add(details);
        svg.Append("</g>");
    }

    /// <summary>Covers the shade with a copy of the shape moved towards the light, which leaves a crescent.</summary>
    void Light(Shape shape, Paint paint, bool gleams)
    {
        using var measure = new SKPathMeasure(shape.Path, true);
        var edge = Enumerable
            .Range(0, Samples)
            .Select(i => measure.GetPosition(measure.Length * i / Samples))
            .ToArray();
        // Shoelace area over the sampled points. The girth below is four times this over the
        // length: a square of side 10 gives 4 * 100 / 40 = 10, a bar of 100 by 4 about 7.7.
        var area = Math.Abs(edge.Zip([.. edge[1..], edge[0]], (a, b) => a.X * b.Y - b.X * a.Y).Sum()) / 2;
        // Measured this way a slanted staff is thin, although its bounds are wide.
        var girth = 4 * area / Math.Max(measure.Length, 1);
        Fill(shape.Move(-girth * 0.12f, -girth * 0.15f), paint);
        if (gleams)
            Gleam(edge, shape.Bounds, Math.Min(girth * 0.12f, 5), paint.Light);
    }

    /// <summary>A short stroke that follows the edge where it faces the light.</summary>
    void Gleam(SKPoint[] edge, SKRect box, float width, Paint paint)
    {
        const int Reach = 7;
        var inset = SKMatrix.CreateScale(
            1 - 2.8f * width / box.Width,
            1 - 2.8f * width / box.Height,
            box.MidX,
            box.MidY
        );
        // The smallest sum is at the upper left. The position of the box adds the same amount to
        // each sum, so it need not be subtracted.
        var nearest = Enumerable.Range(0, Samples).MinBy(i => edge[i].X / box.Width + 1.3f * edge[i].Y / box.Height);
        // Samples is added to keep the index from going below zero: nearest 3 gives 92 to 106,
        // which wraps to 92 to 95 and then 0 to 10.
        var points = Enumerable
            .Range(nearest - Reach + Samples, 2 * Reach + 1)
            .Select(i => inset.MapPoint(edge[i % Samples]))
            .Select(point => $"{point.X:F2},{point.Y:F2}");
        svg.Append($"<path d='M{string.Join(' ', points)}' fill='none' stroke='{paint}' stroke-width='{width}'/>");
    }

    void Gradient(Coat coat)
    {
        // Gradient coordinates are fractions of the shape's bounds. A glow of opacity 0.4 has 0.22
        // at 0.55 of the way out and 0 at the edge, in one colour throughout.
        var (id, paint) = (++lastId, coat.Paint);
        svg.Append(
            coat.Finish == Finish.Fade
                ? $"<linearGradient id='g{id}' x2='0' y2='1'>{Stop(0, paint)}{Stop(1, coat.Bottom)}</linearGradient>"
                : $"<radialGradient id='g{id}'>{Stop(0, paint)}{Stop(0.55f, paint.Alpha(paint.Opacity * 0.55f))}"
                    + $"{Stop(1, paint.Alpha(0))}</radialGradient>"
        );
        svg.Append($"<path {Data(coat.Shape)} fill='url(#g{id})'/>");
    }

    /// <summary>
    /// The stroke is centred on the edge, so it is drawn twice as wide as the ink that shows; the
    /// inner half lies under the fill.
    /// </summary>
    void Outline(Shape shape, float width, Paint paint) =>
        svg.Append($"<path {Data(shape)} fill='none' stroke='{paint}' stroke-width='{2 * width}'/>");

    void Fill(Shape shape, Paint paint) =>
        svg.Append($"<path {Data(shape)} fill='{paint}' fill-opacity='{paint.Opacity}'/>");

    static string Stop(float offset, Paint paint) =>
        $"<stop offset='{offset}' stop-color='{paint}' stop-opacity='{paint.Opacity}'/>";

    /// <summary>
    /// Both rules are written because the same text serves filled paths and clip paths.
    /// </summary>
    static string Data(Shape shape)
    {
        var rule = shape.Path.FillType == SKPathFillType.EvenOdd ? "evenodd" : "nonzero";
        return $"d='{shape.Path.ToSvgPathData()}' fill-rule='{rule}' clip-rule='{rule}'";
    }
}
