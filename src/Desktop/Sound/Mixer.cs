namespace Ironvale.Desktop;

/// <summary>Adds the playing clips into one mono stream. The game calls it on one thread and the speaker on another.</summary>
public sealed class Mixer : IAudioDevice
{
    public const int SampleRate = 44100;

    const int MostVoices = 96;
    const float Ceiling = 0.95f * short.MaxValue;

    // A change of volume is spread over 5 ms so that it does not click; the limiter recovers over a quarter second.
    const float VolumeStep = 1f / (SampleRate * 0.005f);
    const float Recovery = 1f / (SampleRate * 0.25f);

    readonly List<Voice> voices = [];
    float gain = 1;

    /// <summary>While set, everything is silent and keeps its place.</summary>
    public bool Paused { get; set; }

    public IVoice Start(AudioClip clip, float position, bool loop, float volume, float pitch)
    {
        lock (voices)
        {
            if (clip.Samples.Length == 0 || (voices.Count >= MostVoices && !loop))
                return null;
            voices.Add(new Voice(clip, position, loop, volume, pitch));
            return voices[^1];
        }
    }

    /// <summary>Fills a short buffer with what comes next.</summary>
    public void Read(Span<short> output)
    {
        Span<float> sum = stackalloc float[output.Length];
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0 && !Paused; i--)
                if (!voices[i].AddTo(sum))
                    voices.RemoveAt(i);
        }
        for (int i = 0; i < output.Length; i++)
        {
            // Forty hits at once are turned down together rather than clipped.
            gain = Math.Min(gain + (1 - gain) * Recovery, Ceiling / Math.Max(Math.Abs(sum[i]), 1));
            output[i] = (short)MathF.Round(sum[i] * gain);
        }
    }

    sealed class Voice(AudioClip clip, float seconds, bool loop, float volume, float pitch) : IVoice
    {
        readonly short[] samples = clip.Samples;
        readonly double speed = (double)clip.SampleRate / SampleRate;
        double position = seconds * clip.SampleRate;
        float loudness = volume;
        volatile float volume = volume;
        volatile float pitch = pitch;
        volatile bool paused;
        volatile bool stopped;

        public void Set(float volume, float pitch, bool paused) =>
            (this.volume, this.pitch, this.paused) = (volume, pitch, paused);

        public void Stop() => stopped = true;

        /// <summary>False once it has nothing more to play.</summary>
        public bool AddTo(Span<float> sum)
        {
            bool halting = paused || stopped;
            float wanted = halting ? 0 : volume;
            double step = speed * pitch;
            for (int i = 0; i < sum.Length && !(halting && loudness <= 0); i++, position += step)
            {
                if (position >= samples.Length)
                {
                    if (!loop)
                        return false;
                    position %= samples.Length;
                }
                int at = (int)position;
                float next =
                    at + 1 < samples.Length ? samples[at + 1]
                    : loop ? samples[0]
                    : 0;
                loudness += Math.Clamp(wanted - loudness, -VolumeStep, VolumeStep);
                sum[i] += float.Lerp(samples[at], next, (float)(position - at)) * loudness;
            }
            return !stopped || loudness > 0;
        }
    }
}
