namespace Ironvale.Content;

/// <summary>The synthesiser's voices. Each gives the samples of one note, which starts and ends in silence.</summary>
public static class Synth
{
    public const int Rate = SoundSource.SampleRate;

    /// <summary>Wave shapes, as the strengths of their harmonics: few enough to stay soft.</summary>
    public static readonly float[] Sine = [1];
    public static readonly float[] Flute = [1, 0.25f, 0.1f];
    public static readonly float[] Hollow = [1, 0, 0.33f, 0, 0.16f, 0, 0.06f];
    public static readonly float[] Brass = [1, 0.55f, 0.35f, 0.22f, 0.12f, 0.06f];

    /// <summary>The frequency of a note written as "A4", "C#5" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        var semitone =
            "C D EF G A B".IndexOf(note[0])
            + (
                note[1] == '#' ? 1
                : note[1] == 'b' ? -1
                : 0
            );
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    /// <summary>A tone that glides from one frequency to another while it dies away.</summary>
    public static float[] Glide(float from, float to, float seconds, float[] shape = null, float decay = 4)
    {
        var phase = 0.0;
        return Note(
            seconds,
            0.004f,
            decay,
            progress => Wave(shape ?? Sine, phase += Between(from, to, progress) / Rate)
        );
    }

    /// <summary>A note that swells and holds, with a little vibrato.</summary>
    public static float[] Held(float hertz, float seconds, float[] shape, float attack = 0.03f)
    {
        var phase = 0.0;
        float Vibrato(float time) => 1 + 0.004f * MathF.Min(1, 3 * time) * MathF.Sin(MathF.Tau * 5.5f * time);
        return Note(
            seconds,
            attack,
            0.6f,
            progress => Wave(shape, phase += hertz * Vibrato(progress * seconds) / Rate)
        );
    }

    /// <summary>A plucked string: its higher harmonics die first.</summary>
    public static float[] Pluck(float hertz, float seconds) =>
        Ringing(hertz, seconds, (1, 1), (2, 0.5f), (3, 0.25f), (4, 0.12f));

    /// <summary>Struck metal: its overtones are not whole multiples.</summary>
    public static float[] Bell(float hertz, float seconds) =>
        Ringing(hertz, seconds, (1, 1), (2.76f, 0.22f), (5.4f, 0.06f));

    /// <summary>Noise through a band whose centre glides. A slow attack makes it a whoosh.</summary>
    public static float[] Noise(float from, float to, float seconds, float attack = 0.002f, float decay = 4)
    {
        var random = new Random((int)(from + to));
        float low = 0;
        float band = 0;
        return Note(
            seconds,
            attack,
            decay,
            progress =>
            {
                var step = 2 * MathF.Sin(MathF.PI * Between(from, to, progress) / Rate);
                low += step * band;
                band += step * (random.NextSingle() * 2 - 1 - low - 0.8f * band);
                return band / MathF.Sqrt(step);
            }
        );
    }

    static float[] Ringing(float hertz, float seconds, params (float Ratio, float Strength)[] overtones) =>
        Note(
            seconds,
            0.003f,
            3,
            progress =>
            {
                float sum = 0;
                foreach (var (ratio, strength) in overtones)
                    sum +=
                        strength
                        * MathF.Exp((1 - ratio) * 2 * progress)
                        * MathF.Sin(MathF.Tau * hertz * ratio * progress * seconds);
                return sum;
            }
        );

    static float Between(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    static float Wave(float[] harmonics, double phase)
    {
        float sum = 0;
        for (var i = 0; i < harmonics.Length; i++)
            sum += harmonics[i] * MathF.Sin(MathF.Tau * (i + 1) * (float)(phase % 1));
        return sum;
    }

    static float[] Note(float seconds, float attack, float decay, Func<float, float> signal)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var rise = MathF.Min(1, i / (attack * Rate));
            var release = MathF.Min(1, (1 - progress) / 0.2f);
            samples[i] = signal(progress) * rise * release * MathF.Exp(-decay * progress);
        }
        return samples;
    }
}
