using System.Numerics;

namespace Ironvale.Engine;

/// <summary>
/// What a frame looks like: textured quads, back to front. Clipping, opacity and additive blending are all baked
/// into the vertices, so only a change of texture starts a new batch.
/// </summary>
public sealed partial class DrawList
{
    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[4096];

    public DrawList() => Clear();

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; }

    /// <summary>Real pixels to one screen pixel. The host sets it, and glyphs are rasterised to match.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>World to screen, through the camera that is drawing.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>Local to screen, for everything added from here on.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies the alpha of everything added from here on.</summary>
    public float Opacity { get; set; }

    /// <summary>While set, quads add their light to what is behind them instead of covering it.</summary>
    public bool Additive { get; set; }

    public int QuadCount { get; private set; }
    public IReadOnlyList<Batch> Batches => batches;

    /// <summary>Four to a quad, in order around it.</summary>
    public ArraySegment<Vertex> Vertices => new(vertices, 0, QuadCount * 4);

    public void Clear()
    {
        batches.Clear();
        QuadCount = 0;
        Background = Color.Black;
        View = Transform = Matrix3x2.Identity;
        ResetState();
    }

    /// <summary>Makes a node's space the local one.</summary>
    public void Place(Node node) => Transform = node.WorldMatrix * View;

    /// <summary>Adds any convex quad; a triangle repeats a corner. Without a sprite it is plain colour.</summary>
    public void AddQuad(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d) =>
        Emit(TextureOf(sprite), Project(sprite, a), Project(sprite, b), Project(sprite, c), Project(sprite, d));

    /// <summary>Undoes whatever the last renderer left set, even one that failed halfway.</summary>
    internal void ResetState()
    {
        outerClips.Clear();
        clip = new Box(Vector2.Zero, Screen.Size);
        Opacity = 1;
        Additive = false;
    }

    Vertex Project(Sprite sprite, in Corner corner) =>
        new(Vector2.Transform(corner.Position, Transform), Pack(corner.Color), UvOf(sprite, corner.Point));

    /// <summary>Adds a local rectangle, given its bottom left and top right corners and their texture points.</summary>
    void AddBox(Texture texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color)
    {
        if (color == 0 || min.X == max.X || min.Y == max.Y)
            return;
        var transform = Transform;
        Emit(
            texture,
            new(Vector2.Transform(min, transform), color, uvMin),
            new(Vector2.Transform(new(max.X, min.Y), transform), color, new(uvMax.X, uvMin.Y)),
            new(Vector2.Transform(max, transform), color, uvMax),
            new(Vector2.Transform(new(min.X, max.Y), transform), color, new(uvMin.X, uvMax.Y))
        );
    }

    void Append(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = QuadCount * 4;
        if (first == vertices.Length)
            Array.Resize(ref vertices, first * 2);
        (vertices[first], vertices[first + 1], vertices[first + 2], vertices[first + 3]) = (a, b, c, d);

        if (batches.Count > 0 && ReferenceEquals(batches[^1].Texture, texture))
            batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + 1 };
        else
            batches.Add(new Batch(texture, QuadCount, 1));
        QuadCount++;
    }

    // Premultiplied colour that claims no coverage is exactly additive blending.
    uint Pack(Color color)
    {
        float alpha = Math.Clamp(color.A * Opacity, 0, 1);
        uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * alpha * 255 + 0.5f);
        return Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | (Additive ? 0 : Byte(1) << 24);
    }
}
