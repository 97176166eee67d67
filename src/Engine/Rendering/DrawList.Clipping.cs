using System.Numerics;

namespace Ironvale.Engine;

public sealed partial class DrawList
{
    // Each of the four edges can add one corner to a convex polygon; a folded quad can gain more.
    const int MostClippedCorners = 24;

    readonly Stack<Box> outerClips = [];
    Box clip;

    /// <summary>Until the matching <see cref="PopClip"/>, draws only inside a local rectangle's screen bounds.</summary>
    public void PushClip(Rect area)
    {
        outerClips.Push(clip);
        var bounds = Box.Around(area, Transform);
        clip = new Box(Vector2.Max(clip.Min, bounds.Min), Vector2.Min(clip.Max, bounds.Max));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>False when nothing inside a local rectangle could be seen.</summary>
    public bool IsVisible(Rect area) => clip.Overlaps(Box.Around(area, Transform));

    void Emit(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var bounds = Box.Around(a.Position, b.Position, c.Position, d.Position);
        if (!clip.Overlaps(bounds))
            return;
        // The screen's own edges are left to the graphics card.
        if (outerClips.Count == 0 || clip.Contains(bounds))
            Append(texture, a, b, c, d);
        else
            AppendClipped(texture, [a, b, c, d]);
    }

    void AppendClipped(Texture texture, ReadOnlySpan<Vertex> quad)
    {
        Span<Vertex> polygon = stackalloc Vertex[MostClippedCorners];
        Span<Vertex> spare = stackalloc Vertex[MostClippedCorners];
        int count = Cut(quad, spare, Vector2.UnitX, clip.Min.X);
        count = Cut(spare[..count], polygon, -Vector2.UnitX, -clip.Max.X);
        count = Cut(polygon[..count], spare, Vector2.UnitY, clip.Min.Y);
        count = Cut(spare[..count], polygon, -Vector2.UnitY, -clip.Max.Y);
        for (int i = 1; i + 1 < count; i += 2)
            Append(texture, polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)]);
    }

    /// <summary>Keeps the part of a polygon that lies at or beyond a limit along a direction.</summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 inward, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float fromDepth = Vector2.Dot(from.Position, inward) - limit;
            float toDepth = Vector2.Dot(to.Position, inward) - limit;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }

    /// <summary>Upright bounds; empty when the corners cross.</summary>
    readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public static Box Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
            new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

        public static Box Around(Rect area, Matrix3x2 transform) =>
            Around(
                Vector2.Transform(area.Min, transform),
                Vector2.Transform(new(area.Max.X, area.Min.Y), transform),
                Vector2.Transform(area.Max, transform),
                Vector2.Transform(new(area.Min.X, area.Max.Y), transform)
            );

        public bool Overlaps(Box other) =>
            Vector2.LessThanAll(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

        public bool Contains(Box other) =>
            Vector2.LessThanOrEqualAll(Min, other.Min) && Vector2.LessThanOrEqualAll(other.Max, Max);
    }
}
