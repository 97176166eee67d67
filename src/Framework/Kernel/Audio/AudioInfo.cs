namespace Ironvale.Framework;

/// <summary>The two channels that the player switches separately.</summary>
public enum AudioType
{
    Sound,
    Music,
}

/// <summary>One play of a clip.</summary>
public sealed class AudioInfo
{
    public AudioType type;

    /// <summary>True until the play is released.</summary>
    public bool isActive = true;
    public string clipName;
    public float volume;
    public float pitch;
    public bool loop;
    public bool disallowRepeat;

    /// <summary>The play has a node of its own.</summary>
    public bool is3D;
    public AudioSource audioSource;

    /// <summary>The cached clip whose use count includes this play; none while it loads.</summary>
    internal AudioManagerBehaviour.CacheClip counted;
}
