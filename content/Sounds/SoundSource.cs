/*
 * Renders a function's float samples on demand and packs them into a 16-bit clip.
 */
namespace Ironvale.Content;

/// <summary>A mono clip, as samples between -1 and 1.</summary>
public sealed record SoundSource(string Name, Func<float[]> Render)
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Clamping comes before the cast so that loud samples cannot overflow: 1.5 becomes 32767, and
    /// -1 becomes -32767.
    /// </summary>
    public AudioClip ToClip() =>
        new()
        {
            Name = Name,
            SampleRate = SampleRate,
            Samples = [.. Render().Select(sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue))],
        };
}
