/*
 * Redraws the whole plot on each update. The owner calls Init once to attach the texture and paint
 * the background, then adds samples to fpsInfos. Update copies the background into m_Pixels, draws
 * the newest samples over it as line segments, and copies the result into the texture.
 */
using System.Runtime.InteropServices;

namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class FrameworkMonitorGraphUpdateSystem() : UpdateSystem<FrameworkMonitorGraph>(x => x.Update());

/// <summary>Plots the last two seconds of the frame rate, and of its average, into a texture.</summary>
public sealed class FrameworkMonitorGraph : WorkBehaviour
{
    public const int Height = 450;

    const int Width = Screen.Width;
    const int GuideInset = 25;
    const int PixelsPerFrame = 3;
    const int MostSamples = 1000;
    const int thickness = 5;
    const float widthSeconds = 2;
    const float heightMeters = 1;

    static readonly Pixel bgColor = new(255, 255, 255, 64);
    static readonly Pixel fpsColor = new(255, 0, 0, 255);
    static readonly Pixel avgColor = new(0, 255, 0, 64);
    static readonly Pixel guidesColor = new(255, 255, 255, 255);

    public readonly List<FpsInfo> fpsInfos = [];

    // Rows count from the bottom here, and from the top in the texture.
    readonly Pixel[] m_PixelsBg = new Pixel[Width * Height];
    readonly Pixel[] m_Pixels = new Pixel[Width * Height];
    readonly Texture m_Texture = new(Width, Height);

    public void Init(RawImage rawImage)
    {
        rawImage.Texture = m_Texture;
        Array.Fill(m_PixelsBg, bgColor);
        // The guides fill rows 25 to 29 and 425 to 429, counted from the bottom.
        Array.Fill(m_PixelsBg, guidesColor, GuideInset * Width, thickness * Width);
        Array.Fill(m_PixelsBg, guidesColor, (Height - GuideInset) * Width, thickness * Width);
        fpsInfos.Clear();
    }

    public void Update()
    {
        m_PixelsBg.CopyTo(m_Pixels, 0);
        // Counts one sample per fixed step: at a step of 0.02 the window holds 100 samples, so
        // with 250 stored it starts at 150.
        var cursor = Math.Max(0, fpsInfos.Count - (int)(widthSeconds / Clock.FixedDeltaTime));
        for (var i = cursor; i < fpsInfos.Count - 1; i++)
        {
            var (from, to) = (fpsInfos[i], fpsInfos[i + 1]);
            // Pixels are overwritten, not blended, so the average goes first and the frame rate
            // stays on top.
            DrawLine(PlotSpace(cursor, i, from.avgFps), PlotSpace(cursor, i + 1, to.avgFps), avgColor);
            DrawLine(PlotSpace(cursor, i, from.fps), PlotSpace(cursor, i + 1, to.fps), fpsColor);
        }

        // Views the texture's bytes as pixels, so Pixel must stay four bytes in this channel
        // order.
        var texels = MemoryMarshal.Cast<byte, Pixel>(m_Texture.Pixels.AsSpan());
        for (var row = 0; row < Height; row++)
            m_Pixels.AsSpan(row * Width, Width).CopyTo(texels[((Height - 1 - row) * Width)..]);
        m_Texture.Apply();

        // Bounds the list; the plot then starts again from the left.
        if (fpsInfos.Count > MostSamples)
            fpsInfos.Clear();
    }

    /// <summary>
    /// A rate of 60 lands at height (0.5 + 60) * 3 = 181.5; rates from about 149 up are held at the
    /// top row.
    /// </summary>
    static Vector2 PlotSpace(int cursor, int sample, float value) =>
        new(
            Clock.FixedDeltaTime * (sample - cursor) / widthSeconds * Width,
            Maths.Clamp((heightMeters * 0.5f + value) * PixelsPerFrame, 0, Height - 1)
        );

    /// <summary>Steps along the axis on which the line is longer, and thickens it along the other.</summary>
    void DrawLine(Vector2 from, Vector2 to, Pixel color)
    {
        var along = MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y) ? 0 : 1;
        var across = 1 - along;
        var (strideAlong, strideAcross) = along == 0 ? (1, Width) : (Width, 1);
        var (first, end) = ((int)from[along], (int)to[along]);
        // The end pixel is left to the next segment. If both ends truncate to the same pixel
        // nothing is drawn, which also avoids a division by zero below.
        for (var at = first; at != end; at += Math.Sign(end - first))
        {
            // From (0, 10) to (3, 40) the steps go along Y; at 20 the line is a third of the way,
            // so X is 1 and pixels 1 to 5 are filled.
            var side = Maths.RoundToInt(Maths.Lerp(from[across], to[across], (float)(at - first) / (end - first)));
            for (var i = 0; i < thickness; i++)
                m_Pixels[Maths.Clamp(at * strideAlong + (side + i) * strideAcross, 0, m_Pixels.Length - 1)] = color;
        }
    }

    public readonly record struct FpsInfo(float fps, float avgFps);

    readonly record struct Pixel(byte R, byte G, byte B, byte A);
}
