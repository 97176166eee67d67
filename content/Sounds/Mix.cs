namespace Ironvale.Content;

/// <summary>Notes laid out in time, and the two ways of finishing them: as an effect or as a loop.</summary>
public sealed class Mix
{
    /// <summary>The level that every clip's loudest moment is brought to. The Sound table then sets their balance.</summary>
    public const float Loudness = 0.2f;

    readonly List<float> samples = [];

    /// <summary>The root mean square of the loudest twentieth of a second.</summary>
    public static float LoudnessOf(float[] clip) =>
        clip.Chunk(Synth.Rate / 20).Max(part => MathF.Sqrt(part.Sum(sample => sample * sample) / (Synth.Rate / 20)));

    public Mix Add(float[] note, float gain = 1, float at = 0)
    {
        var start = (int)(at * Synth.Rate);
        samples.AddRange(new float[Math.Max(0, start + note.Length - samples.Count)]);
        for (var i = 0; i < note.Length; i++)
            samples[start + i] += note[i] * gain;
        return this;
    }

    /// <summary>
    /// Plays a line such as "C5 - E5 . G4+C5", one entry a step: "-" holds the note before it, "." is a rest, and "+"
    /// joins a chord. The voice is given a frequency and the note's length.
    /// </summary>
    public Mix Play(string line, float step, Func<float, float, float[]> voice, float gain = 1, float at = 0)
    {
        var entries = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, entry) in entries.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var steps = 1 + entries.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in entry.Split('+'))
                Add(voice(Synth.Hertz(note), steps * step), gain, at + index * step);
        }
        return this;
    }

    /// <summary>Strikes a drum on every "x" of a pattern such as "x..x..x.".</summary>
    public Mix Beat(string pattern, float step, float[] drum, float gain, float at)
    {
        foreach (var (index, _) in pattern.Index().Where(mark => mark.Item == 'x'))
            Add(drum, gain, at + index * step);
        return this;
    }

    public Mix Echo(float delay, float gain) => Add([.. samples], gain, delay);

    /// <summary>Ends in silence, because the player of effects cuts the last tenth of a clip.</summary>
    public float[] AsEffect() => Levelled([.. samples, .. new float[samples.Count / 6]]);

    /// <summary>Whatever rings past the end is folded onto the start, so that the seam cannot be heard.</summary>
    public float[] AsLoop(float seconds)
    {
        var loop = new float[(int)(seconds * Synth.Rate)];
        for (var i = 0; i < samples.Count; i++)
            loop[i % loop.Length] += samples[i];
        return Levelled(loop);
    }

    // The hyperbolic tangent rounds off the rare peak instead of clipping it.
    static float[] Levelled(float[] clip)
    {
        var gain = Loudness / LoudnessOf(clip);
        return [.. clip.Select(sample => 0.95f * MathF.Tanh(sample * gain))];
    }
}
