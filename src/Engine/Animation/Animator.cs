namespace Ironvale.Engine;

/// <summary>
/// Plays one of its clips at a time on the nodes below it. States switch at once, without blending, and whatever the
/// new state does not key goes back to rest. Each time it is enabled it starts over in its first state.
/// </summary>
public sealed partial class Animator : NodeComponent
{
    public float Speed = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool UnscaledTime;

    [Stored]
    AnimationClip[] clips = [];

    // Stored, so that a copy made in mid-motion still knows the pose to go back to.
    [Stored]
    TrackBinding[] bindings = [];

    double seconds;
    int eventsRaised;

    /// <summary>The states; the first is the default.</summary>
    public AnimationClip[] Clips
    {
        get => clips;
        set
        {
            clips = value;
            if (IsActiveAndEnabled)
                StartOver();
        }
    }

    /// <summary>The playing state, or null while the animator is off.</summary>
    public AnimationClip Current { get; private set; }

    /// <summary>How many lengths of the clip have passed. It keeps rising after a one-shot clip has ended.</summary>
    public float NormalizedTime => Current == null ? 0 : (float)(seconds / Current.Length);

    /// <summary>Rises whenever a state starts, which tells a restart from playing on.</summary>
    public int PlayCount { get; private set; }

    /// <summary>A clip passed one of its events, given by name.</summary>
    public event Action<string> EventReached;

    /// <summary>A number for a name that is the same in every run (FNV-1a).</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char character in name ?? "")
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }

    public bool IsPlaying(string state) => Current != null && Current.IsCalled(state);

    public bool HasState(string state) => Find(state) != null;

    /// <summary>Starts a state from its beginning, even the one playing. Unknown states, and an animator that is off, do nothing.</summary>
    public void Play(string state)
    {
        var clip = Find(state);
        if (IsActiveAndEnabled && clip != null)
            Start(clip);
    }

    /// <summary>Every state has a trigger of its own name, which works from any state.</summary>
    public void SetTrigger(string state) => Play(state);

    /// <summary>Describes each track that finds nothing to drive and each next state that does not exist.</summary>
    public IEnumerable<string> FindFaults()
    {
        var probe = new TrackBinding();
        foreach (var clip in clips)
        {
            if (!string.IsNullOrEmpty(clip.Next) && !HasState(clip.Next))
                yield return $"The clip \"{clip.Name}\" goes on to the unknown state \"{clip.Next}\".";
            foreach (var track in clip.Tracks)
            {
                probe.Bind(Node, track);
                if (!probe.IsBound)
                    yield return $"The clip \"{clip.Name}\" finds nothing to {track.Channel} at \"{track.Path}\".";
            }
        }
    }

    AnimationClip Find(string state)
    {
        foreach (var clip in clips)
            if (clip.IsCalled(state))
                return clip;
        return null;
    }

    void StartOver() => Start(clips.Length > 0 ? clips[0] : null);

    void Start(AnimationClip clip)
    {
        ReleaseBindings();
        (Current, seconds, eventsRaised) = (clip, 0, 0);
        PlayCount++;
        if (clip == null)
            return;

        if (bindings.Length < clip.Tracks.Length)
        {
            int bound = bindings.Length;
            Array.Resize(ref bindings, clip.Tracks.Length);
            for (int i = bound; i < bindings.Length; i++)
                bindings[i] = new TrackBinding();
        }
        for (int i = 0; i < clip.Tracks.Length; i++)
            bindings[i].Bind(Node, clip.Tracks[i]);
        Show();
    }

    // Last first, because an opacity track that follows a tint track on one picture found it already tinted.
    void ReleaseBindings()
    {
        for (int i = bindings.Length - 1; i >= 0; i--)
            bindings[i].Release();
    }

    void Advance()
    {
        float step = Speed * (UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        if (Current == null || step <= 0)
            return;

        // The end was reached an update ago, so whoever watches the time has had a frame to see it.
        bool ended = !Current.Loop && seconds >= Current.Length;
        if (ended && !string.IsNullOrEmpty(Current.Next) && Find(Current.Next) is { } next)
        {
            Start(next);
            ended = false;
        }

        seconds += step;
        if (ended)
            return;
        Show();
        RaiseEvents();
    }

    void Show()
    {
        var clip = Current;
        float time = (float)(clip.Loop ? seconds % clip.Length : Math.Min(seconds, clip.Length));
        for (int i = 0, play = PlayCount; i < clip.Tracks.Length && play == PlayCount; i++)
            bindings[i].Show(clip.Tracks[i], time);
    }

    // A listener may switch the state or pool the node; either changes the play count.
    void RaiseEvents()
    {
        var clip = Current;
        for (int play = PlayCount; play == PlayCount && clip != null && clip.Events.Length > 0; )
        {
            var (cycle, index) = Math.DivRem(eventsRaised, clip.Events.Length);
            if ((cycle > 0 && !clip.Loop) || cycle * (double)clip.Length + clip.Events[index].Time > seconds)
                return;
            eventsRaised++;
            EventReached?.Invoke(clip.Events[index].Name);
        }
    }
}
