namespace Ironvale.Framework;

/// <summary>Plays clips by asset name on the sound and music channels, and names each play by a uid.</summary>
public static partial class AudioManager
{
    /// <summary>What <c>PlayClip</c> gives in place of a uid when it plays nothing.</summary>
    public const long Refused = -1;

    const float MixerRange = 80;

    static readonly Dictionary<long, AudioInfo> sourceCache = [];
    static readonly HashSet<string> repeatCahce = [];
    static readonly Queue<AudioSource> simpleAudioPool = new();
    static Node audioNode;

    public static bool enableSound { get; private set; } = true;
    public static bool enableMusic { get; private set; } = true;

    /// <summary>Every play that has not been released, by uid.</summary>
    public static IReadOnlyDictionary<long, AudioInfo> Plays => sourceCache;

    static AudioManagerBehaviour Service => KernelInternalComponent.instance.GetAudioManagerBehaviour();

    [OnReset]
    static void ResetStatics()
    {
        sourceCache.Clear();
        repeatCahce.Clear();
        simpleAudioPool.Clear();
        audioNode = null;
        enableSound = enableMusic = true;
    }

    /// <summary>Makes the node that carries the listener and the shared sources, if need be, and puts it under another.</summary>
    public static void InitAudioListener(Node transform)
    {
        if (audioNode == null)
        {
            audioNode = new Node("AudioNode");
            audioNode.AddComponent<AudioListener>();
        }
        audioNode.SetParent(transform, false);
    }

    /// <summary>Moves the listener. Move it out of a scene before that unloads, or every play dies with it.</summary>
    public static void SetAudioListener(Node transform) => InitAudioListener(transform);

    /// <summary>
    /// Starts a clip as soon as it has loaded. Refused are a short play on a channel that is off and, with
    /// <paramref name="repeatCheck"/>, a clip that is already playing with that check.
    /// </summary>
    public static long PlayClip(
        AudioType type,
        string clipName,
        float volume,
        float pitch,
        bool loop,
        bool repeatCheck
    ) =>
        Admit(type, clipName, volume, pitch, loop, repeatCheck) is { } play ? Start(play, SharedSource(loop)) : Refused;

    public static long PlayClip(
        AudioType type,
        string clipName,
        Vector2 position,
        float volume,
        float pitch,
        bool loop,
        bool repeatCheck
    ) => PlayClip(type, clipName, null, position, volume, pitch, loop, repeatCheck);

    /// <summary>The same on a node of its own, at a place in the world.</summary>
    public static long PlayClip(
        AudioType type,
        string clipName,
        Node transform,
        Vector2 position,
        float volume,
        float pitch,
        bool loop,
        bool repeatCheck
    )
    {
        if (Admit(type, clipName, volume, pitch, loop, repeatCheck) is not { } play)
            return Refused;
        var node = new Node("AudioPlay");
        node.SetParent(transform, false);
        node.Position = position;
        play.is3D = true;
        return Start(play, node.AddComponent<AudioSource>());
    }

    public static void SetAudioInfo(long clipUID, float volume)
    {
        if (sourceCache.TryGetValue(clipUID, out var play))
            play.audioSource.Volume = play.volume = volume;
    }

    /// <summary>Changes the clip of a looping play; false for any other.</summary>
    public static bool ModifyClip(long id, string clipName, float volume, float pitch)
    {
        if (!sourceCache.TryGetValue(id, out var play) || !play.loop)
            return false;
        Service.TakeBackUse(play);

        // The repeat check guards the clip that is playing, so it moves on with the play.
        if (play.disallowRepeat)
        {
            repeatCahce.Remove(play.clipName);
            play.disallowRepeat = repeatCahce.Add(clipName);
        }
        play.clipName = clipName;
        play.audioSource.Volume = play.volume = volume;
        play.audioSource.Pitch = play.pitch = pitch;
        Service.LoadAndPlayAudioClip(id, play).Forget();
        return true;
    }

    public static void SetSoundEnable(bool value)
    {
        enableSound = value;
        Apply(On(AudioType.Sound), value ? UnMuteSource : MuteSource);
    }

    public static void SetMusicEnable(bool value)
    {
        enableMusic = value;
        Apply(On(AudioType.Music), value ? UnMuteSource : MuteSource);
    }

    /// <summary>Lets go of the clips that no play uses, of their bundles, and of the idle sources.</summary>
    public static void ReleaseIdleAudioSource()
    {
        Service.ReleaseIdleClips();
        while (simpleAudioPool.TryDequeue(out var source))
            ObjectManagement.Destroy(source);
    }

    /// <summary>From a mixer level of -80 to 0 decibels to a volume of 0 to 1.</summary>
    public static float MixerValueToNormalized(float mixerValue) => mixerValue / MixerRange + 1;

    public static float NormalizedToMixerValue(float normalizedValue) => (normalizedValue - 1) * MixerRange;

    /// <summary>Stops a play and gives back its clip and its source. An unknown uid is ignored.</summary>
    public static void Stop(long clipUID)
    {
        if (!sourceCache.Remove(clipUID, out var play))
            return;
        play.isActive = false;
        if (play.disallowRepeat)
            repeatCahce.Remove(play.clipName);
        Service.TakeBackUse(play);

        var source = play.audioSource;
        if (source == null)
            return;
        source.Stop();
        if (play.is3D)
            ObjectManagement.Destroy(source.Node);
        else if (play.loop)
            ObjectManagement.Destroy(source);
        else
        {
            (source.Clip, source.Volume, source.Pitch, source.Mute) = (null, 0, 1, true);
            simpleAudioPool.Enqueue(source);
        }
    }

    static bool IsOn(AudioType type) => type == AudioType.Music ? enableMusic : enableSound;

    static AudioInfo Admit(AudioType type, string clipName, float volume, float pitch, bool loop, bool repeatCheck)
    {
        // A loop on a channel that is off starts muted, to be heard when the channel comes back on.
        if ((!IsOn(type) && !loop) || (repeatCheck && !repeatCahce.Add(clipName)))
            return null;
        return new AudioInfo
        {
            type = type,
            clipName = clipName,
            volume = volume,
            pitch = pitch,
            loop = loop,
            disallowRepeat = repeatCheck,
        };
    }

    static AudioSource SharedSource(bool loop)
    {
        while (!loop && simpleAudioPool.TryDequeue(out var idle))
            if (idle != null)
                return idle;
        if (audioNode == null)
            InitAudioListener(KernelInternalComponent.instance.Node);
        return audioNode.AddComponent<AudioSource>();
    }

    static long Start(AudioInfo play, AudioSource source)
    {
        (source.Loop, source.Volume, source.Pitch, source.Mute) = (
            play.loop,
            play.volume,
            play.pitch,
            !IsOn(play.type)
        );
        play.audioSource = source;
        var uid = Identification.Generate();
        sourceCache.Add(uid, play);
        Service.LoadAndPlayAudioClip(uid, play).Forget();
        return uid;
    }
}
