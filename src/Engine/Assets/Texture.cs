namespace Ironvale.Engine;

/// <summary>A picture: either a PNG file for the host to decode, or pixels that can be written.</summary>
public sealed class Texture : Asset
{
    public int Width;
    public int Height;

    /// <summary>Null for a writable texture.</summary>
    public byte[] Png;

    /// <summary>RGBA bytes, not premultiplied, top row first. Null for a PNG texture.</summary>
    public byte[] Pixels;

    public Texture() { }

    /// <summary>A writable texture, clear to begin with.</summary>
    public Texture(int width, int height) => (Width, Height, Pixels) = (width, height, new byte[width * height * 4]);

    /// <summary>Rises with every <see cref="Apply"/>, which tells the host to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>y counts from the top.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        ReadOnlySpan<byte> rgba =
        [
            Color.ToByte(color.R),
            Color.ToByte(color.G),
            Color.ToByte(color.B),
            Color.ToByte(color.A),
        ];
        rgba.CopyTo(Pixels.AsSpan((y * Width + x) * 4));
    }

    public void Apply() => Version++;
}
