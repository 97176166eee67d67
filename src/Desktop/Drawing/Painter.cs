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
    readonly SpriteBatch stretcher = new(device);

    readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    // One mip level, leaning to the larger: sharper than blending two, and half the work where OpenGL is software.
    readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.4f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    RenderTarget2D smaller;

    public int DrawCalls { get; private set; }

    /// <summary>Fills the letterbox. A height below its own is drawn at that size and then stretched.</summary>
    public void Paint(DrawList list, Letterbox box, int height)
    {
        var viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        if (height == box.Height)
        {
            ClearWindow(viewport);
            Draw(list);
            return;
        }

        if (smaller?.Height != height)
        {
            smaller?.Dispose();
            smaller = new RenderTarget2D(device, Math.Max(1, Letterbox.WidthFor(height)), height);
        }
        device.SetRenderTarget(smaller);
        Draw(list);
        device.SetRenderTarget(null);
        ClearWindow(viewport);
        stretcher.Begin(blendState: BlendState.Opaque);
        stretcher.Draw(smaller, new Xna.Rectangle(0, 0, box.Width, box.Height), Xna.Color.White);
        stretcher.End();
    }

    public void Dispose()
    {
        smaller?.Dispose();
        sampler.Dispose();
        layout.Dispose();
        stretcher.Dispose();
        effect.Dispose();
    }

    void ClearWindow(Viewport viewport)
    {
        device.ScissorRectangle = device.PresentationParameters.Bounds;
        device.Clear(Xna.Color.Black);
        device.Viewport = viewport;
    }

    void Draw(DrawList list)
    {
        // Clearing the scissor rectangle is far cheaper than drawing a quad that large.
        device.ScissorRectangle = device.Viewport.Bounds;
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
