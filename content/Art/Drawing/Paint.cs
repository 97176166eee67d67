namespace Ironvale.Content;

/// <summary>A colour to draw with. A text such as "#FF8A3D" converts to one.</summary>
public readonly record struct Paint(float R, float G, float B, float Opacity = 1)
{
    /// <summary>The side away from the light. Warm colours redden and cool ones turn blue: grey looks dirty.</summary>
    public Paint Shade => (R > B ? Times(0.84f, 0.71f, 0.7f) : Times(0.72f, 0.75f, 0.87f)).Mix("#4A3A8A", 0.1f);

    public Paint Light => Mix("#FFFDF2", 0.55f);

    public static implicit operator Paint(string hex)
    {
        var channels = Convert.FromHexString(hex.TrimStart('#'));
        return new(channels[0], channels[1], channels[2]);
    }

    public Paint Mix(Paint other, float share) =>
        new(R + (other.R - R) * share, G + (other.G - G) * share, B + (other.B - B) * share, Opacity);

    public Paint Alpha(float opacity) => this with { Opacity = opacity };

    public override string ToString() => $"#{(int)R:X2}{(int)G:X2}{(int)B:X2}";

    Paint Times(float r, float g, float b) => new(R * r, G * g, B * b, Opacity);
}
