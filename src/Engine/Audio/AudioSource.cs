namespace Ironvale.Engine;

/// <summary>Plays one clip at a time. It keeps its own position, on unscaled time, with or without a device.</summary>
public sealed class AudioSource : NodeComponent
{
    public const float MaxPitch = 2.4f;

    static readonly HashSet<IVoice> voices = [];

    public AudioClip Clip;
    public bool Loop;
    public bool Mute;
    public float Volume = 1;
    public float Pitch = 1;

    IVoice voice;
    float position;
    bool started;
    bool paused;

    public bool IsPlaying => started && !paused;

    /// <summary>Seconds into the clip. Back at 0 once the clip has ended or was stopped.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Clip == null ? 0 : Maths.Clamp(value, 0, Clip.Length);
            if (started)
                StartVoice();
        }
    }

    float Loudness => Mute || !AudioListener.IsPresent ? 0 : Maths.Clamp01(Volume);
    float Speed => Maths.Clamp(Pitch, 0, MaxPitch);

    /// <summary>Goes on after a pause, and otherwise starts over.</summary>
    public void Play()
    {
        if (paused)
        {
            Resume();
        }
        else if (Clip != null && IsActiveAndEnabled)
        {
            position = started ? 0 : position;
            started = true;
            StartVoice();
        }
    }

    public void Pause() => paused = started;

    public void Resume() => paused = false;

    public void Stop()
    {
        (started, paused, position) = (false, false, 0);
        StopVoice();
    }

    protected internal override void OnLateUpdate()
    {
        if (!started)
            return;
        if (!paused)
            position += Clock.UnscaledDeltaTime * Speed;
        if (Clip == null || Clip.Length == 0 || (position >= Clip.Length && !Loop))
        {
            Stop();
            return;
        }
        position %= Clip.Length;
        voice?.Set(Loudness, Speed, paused);
    }

    protected internal override void OnDisable() => Stop();

    void StartVoice()
    {
        StopVoice();
        voice = App.Setup.Audio?.Start(Clip, position, Loop, Loudness, Speed);
        if (voice != null)
            voices.Add(voice);
    }

    void StopVoice()
    {
        if (voice != null && voices.Remove(voice))
            voice.Stop();
        voice = null;
    }

    [OnReset]
    static void ResetStatics()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
    }
}

/// <summary>The player's ears: without a live one nothing is heard.</summary>
public sealed class AudioListener : NodeComponent
{
    static int live;

    public static bool IsPresent => live > 0;

    protected internal override void OnEnable() => live++;

    protected internal override void OnDisable() => live--;

    [OnReset]
    static void ResetStatics() => live = 0;
}
