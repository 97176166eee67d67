namespace Ironvale.Engine;

/// <summary>A picture: either a PNG file for the host to decode, or pixels that can be written.</summary>
public sealed class Texture : Asset
{
    public int Width;
    public int Height;

    /// <summary>Null for a writable texture.</summary>
    public byte[] Png;

    /// <summary>The same at half the width and height, which is all that a small window shows of it. May be null.</summary>
    public byte[] HalfPng;

    /// <summary>RGBA bytes, not premultiplied, top row first. Null for a PNG texture.</summary>
    public byte[] Pixels;

    public Texture() { }

    /// <summary>A writable texture, clear to begin with.</summary>
    public Texture(int width, int height) => (Width, Height, Pixels) = (width, height, new byte[width * height * 4]);

    /// <summary>One has come out of a bundle. The host can get it ready before the frame that first needs it.</summary>
    public static event Action<Texture> Loaded;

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

    protected internal override void OnLoaded() => Loaded?.Invoke(this);
}
