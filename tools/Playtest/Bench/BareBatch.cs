/*
 * Replays the quads of the window's draw list through a plain sprite batch. CopyQuads must come
 * first: it has Convert turn each quad into sprite arguments and keeps them, and Draw can then
 * submit the kept list as often as needed. The window and its textures are borrowed, so Dispose
 * releases just the batch and the sampler.
 */
using Ironvale.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Ironvale.Playtest;

/// <summary>The yardstick: the window's last frame drawn again by MonoGame's sprite batch, with no game behind it.</summary>
sealed class BareBatch(DesktopWindow window) : IDisposable
{
    readonly SpriteBatch batch = new(window.Device);
    readonly SamplerState sampler = Painter.CreateSampler();
    readonly List<Quad> quads = [];

    /// <summary>Turns each quad into a sprite with the same texture, place, size, angle and tint.</summary>
    public void CopyQuads()
    {
        var list = window.DrawList;
        quads.Clear();
        foreach (var run in list.Batches)
            for (int quad = run.FirstQuad; quad < run.FirstQuad + run.QuadCount; quad++)
                quads.Add(
                    Convert(window.Textures.Get(run.Texture), list.Vertices.AsSpan(quad * 4, 4), list.PixelScale)
                );
    }

    public void Draw()
    {
        window.Device.Clear(Xna.Color.Black);
        // The default sort mode keeps the order of the list, so overlaps come out alike. Culling
        // is off because a mirrored quad gets a negative scale, which reverses its winding.
        batch.Begin(samplerState: sampler, rasterizerState: RasterizerState.CullNone);
        foreach (var (image, corner, source, tint, angle, scale) in quads)
            batch.Draw(image, corner, source, tint, angle, Xna.Vector2.Zero, scale, SpriteEffects.None, 0);
        batch.End();
        window.Device.Present();
    }

    public void Dispose()
    {
        batch.Dispose();
        sampler.Dispose();
    }

    static Quad Convert(Texture2D image, ReadOnlySpan<Vertex> corners, float pixelScale)
    {
        Vector2 InWindow(Vertex corner) =>
            new Vector2(corner.Position.X, Screen.Height - corner.Position.Y) * pixelScale;
        // Corners run bottom left, bottom right, top right, top left; with y flipped to point
        // down, the last is the sprite's origin.
        var origin = InWindow(corners[3]);
        var (across, down) = (InWindow(corners[2]) - origin, InWindow(corners[0]) - origin);
        var texels = new Vector2(image.Width, image.Height);
        var from = Vector2.Min(corners[3].Uv, corners[1].Uv) * texels;
        // At least one texel, or a quad whose corners share one UV would divide by zero in the
        // scale.
        var size = Vector2.Max(Vector2.Round(Vector2.Abs(corners[1].Uv - corners[3].Uv) * texels), Vector2.One);
        // Signed: a quad mirrored left to right has an angle of 180 degrees and a negative height,
        // which together restore its place.
        float height = Vector2.Cross(across.Normalized(), down);
        return new(
            image,
            origin,
            new((int)from.X, (int)from.Y, (int)size.X, (int)size.Y),
            new(corners[0].Color),
            MathF.Atan2(across.Y, across.X),
            new Vector2(across.Length(), height) / size
        );
    }

    readonly record struct Quad(
        Texture2D Image,
        Xna.Vector2 Corner,
        Xna.Rectangle Source,
        Xna.Color Tint,
        float Angle,
        Xna.Vector2 Scale
    );
}
