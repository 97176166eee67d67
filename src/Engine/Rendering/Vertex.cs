namespace Ironvale.Engine;

/// <summary>One corner of a drawn quad, laid out as the graphics card reads it.</summary>
/// <param name="Position">In screen pixels, from the bottom left.</param>
/// <param name="Color">Premultiplied, one byte a channel, red in the lowest.</param>
/// <param name="Uv">From the texture's top left, 0 to 1.</param>
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv)
{
    internal static Vertex Lerp(in Vertex from, in Vertex to, float t)
    {
        uint color = 0;
        for (int shift = 0; shift < 32; shift += 8)
            color |= (uint)(float.Lerp((from.Color >> shift) & 255, (to.Color >> shift) & 255, t) + 0.5f) << shift;
        return new(Vector2.Lerp(from.Position, to.Position, t), color, Vector2.Lerp(from.Uv, to.Uv, t));
    }
}

/// <summary>A run of quads that share a texture: one draw call.</summary>
public readonly record struct Batch(Texture Texture, int FirstQuad, int QuadCount);

/// <summary>One corner of a free-form quad.</summary>
/// <param name="Position">In local coordinates.</param>
/// <param name="Point">The point of the sprite shown there: (0, 0) is its bottom left, (1, 1) its top right.</param>
/// <param name="Color">The tint there.</param>
public readonly record struct Corner(Vector2 Position, Vector2 Point, Color Color);
