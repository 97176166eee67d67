using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Ironvale.Desktop;

/// <summary>Sends a draw list to the graphics card.</summary>
sealed class Painter(GraphicsDevice device, TextureCache textures) : IDisposable
{
    // As many as 16-bit indices reach.
    const int QuadsPerCall = 8192;

    static readonly short[] Indices =
    [
        .. Enumerable
            .Range(0, QuadsPerCall)
            .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (short)(quad * 4 + corner))),
    ];

    readonly SpriteEffect effect = new(device);
    readonly SpriteBatch finisher = new(device);

    readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    readonly SamplerState sampler = CreateSampler();

    RenderTarget2D smaller;

    public int DrawCalls { get; private set; }

    // One mip level, leaning to the larger: sharper than blending two, and half the work where OpenGL is software.
    public static SamplerState CreateSampler() =>
        new()
        {
            Filter = TextureFilter.LinearMipPoint,
            MipMapLevelOfDetailBias = -0.4f,
            AddressU = TextureAddressMode.Clamp,
            AddressV = TextureAddressMode.Clamp,
        };

    /// <summary>Fills the letterbox. A height below its own is drawn at that size and then stretched.</summary>
    public void Paint(DrawList list, Letterbox box, int height)
    {
        var area = new Xna.Rectangle(box.Left, box.Top, box.Width, box.Height);
        bool stretched = height < box.Height;
        if (stretched && smaller?.Height != height)
        {
            smaller?.Dispose();
            smaller = new RenderTarget2D(device, Math.Max(1, Letterbox.WidthFor(height)), height);
        }
        device.SetRenderTarget(stretched ? smaller : null);
        device.Viewport = new Viewport(stretched ? smaller.Bounds : area);
        Draw(list);
        device.SetRenderTarget(null);

        // A window of the screen's own shape, drawn at its own height, is done: there is nothing to stretch and no
        // bar to paint.
        var window = device.PresentationParameters.Bounds;
        if (!stretched && area == window)
            return;
        device.Viewport = new Viewport(window);
        finisher.Begin(blendState: BlendState.Opaque);
        if (stretched)
            finisher.Draw(smaller, area, Xna.Color.White);
        // Clearing reaches the whole window, so the bars are painted over it.
        Bar(0, 0, area.Left, window.Height);
        Bar(area.Right, 0, window.Width - area.Right, window.Height);
        Bar(0, 0, window.Width, area.Top);
        Bar(0, area.Bottom, window.Width, window.Height - area.Bottom);
        finisher.End();
    }

    public void Dispose()
    {
        smaller?.Dispose();
        sampler.Dispose();
        layout.Dispose();
        finisher.Dispose();
        effect.Dispose();
    }

    void Bar(int x, int y, int width, int height) =>
        finisher.Draw(textures.Get(DrawList.White), new Xna.Rectangle(x, y, width, height), Xna.Color.Black);

    void Draw(DrawList list)
    {
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));

        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = sampler;
        effect.TransformMatrix =
            Xna.Matrix.CreateScale(list.PixelScale, -list.PixelScale, 1)
            * Xna.Matrix.CreateTranslation(0, device.Viewport.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();

        DrawCalls = 0;
        for (int i = 0; i < list.Batches.Count; i++)
            Draw(list.Batches[i], list.Vertices.Array);
    }

    void Draw(Batch batch, Vertex[] vertices)
    {
        device.Textures[0] = textures.Get(batch.Texture);
        for (int done = 0; done < batch.QuadCount; done += QuadsPerCall, DrawCalls++)
        {
            int quads = Math.Min(QuadsPerCall, batch.QuadCount - done);
            int first = (batch.FirstQuad + done) * 4;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices,
                first,
                quads * 4,
                Indices,
                0,
                quads * 2,
                layout
            );
        }
    }
}
