namespace Ironvale.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip at a position in seconds. May give null when it has no voice to spare.</summary>
    IVoice Start(AudioClip clip, float position, bool loop, float volume, float pitch);
}

/// <summary>One sound that the device is playing.</summary>
public interface IVoice
{
    void Set(float volume, float pitch, bool paused);

    /// <summary>The voice is not used again afterwards.</summary>
    void Stop();
}
