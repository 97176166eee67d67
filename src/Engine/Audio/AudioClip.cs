namespace Ironvale.Engine;

/// <summary>A mono sound as 16-bit samples.</summary>
public sealed class AudioClip : Asset
{
    public int SampleRate = 44100;
    public short[] Samples = [];

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;
}
