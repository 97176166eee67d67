namespace Ironvale.Framework;

/// <summary>Callbacks at given times of named clips. A subclass says once a frame what is playing.</summary>
public abstract class ClipEvents : WorkBehaviour
{
    readonly Dictionary<int, List<AnimationEventInfo>> clips = [];
    readonly Dictionary<int, float> clipLength = [];
    LastAnimationState? lastClip;

    // The callbacks of the last clip, kept between checks so that a frame of the same clip needs no lookup.
    List<AnimationEventInfo> lastEvents;
    bool lastEventsKnown;

    /// <summary>Calls back when the clip reaches <paramref name="time"/> seconds, once a play or cycle. Gives a uid.</summary>
    public long AddEvent(string clipName, float time, Action action) => Register(clipName, time, action);

    public long AddEvent(
        string clipName,
        float time,
        AnimationEventParameter eventParameter,
        Action<AnimationEventParameter> action
    ) => Register(clipName, time, () => action?.Invoke(eventParameter));

    /// <summary>Calls back at the clip's end. Gives 0, and does nothing, when the bound animator has no such clip.</summary>
    public long AddEventEnd(string clipName, Action action) =>
        clipLength.TryGetValue(Animator.Hash(clipName), out var length) ? Register(clipName, length, action) : 0;

    public long AddEventEnd(
        string clipName,
        AnimationEventParameter eventParameter,
        Action<AnimationEventParameter> action
    ) => AddEventEnd(clipName, () => action?.Invoke(eventParameter));

    /// <summary>Silences a callback. What it misses is not made up when it resumes.</summary>
    public void PauseEvent(string clipName, long uid) => Find(clipName, uid)?.isPaused = true;

    public void ResumeEvent(string clipName, long uid) => Find(clipName, uid)?.isPaused = false;

    /// <summary>Drops every callback and all that was known of the last animator.</summary>
    private protected void Unbind()
    {
        // The lists are emptied too, which ends a check that is walking one.
        foreach (var events in clips.Values)
            events.Clear();
        clips.Clear();
        clipLength.Clear();
        lastClip = null;
        lastEventsKnown = false;
    }

    private protected void MapClip(int hash, float length) => clipLength.TryAdd(hash, length);

    /// <summary>Fires what is due. <paramref name="play"/> is any number that changes when the clip starts anew.</summary>
    private protected void Check(int play, int clipHash, float length, bool loops, float cycles)
    {
        var current = new LastAnimationState(play, clipHash);
        var restarted = lastClip is { } last && last != current;
        if (restarted || !lastEventsKnown)
            (lastEvents, lastEventsKnown) = (clips.GetValueOrDefault(clipHash), true);
        lastClip = current;
        var events = lastEvents;
        if (events == null)
            return;
        if (restarted)
            foreach (var info in events)
                info.eventTrigger.Reset();

        // A callback may register more, bind another animator, or dispose the owner of this object.
        var clipTime = (loops ? cycles - MathF.Floor(cycles) : cycles) * length;
        for (int i = 0, registered = events.Count; i < Math.Min(registered, events.Count) && !isDisposed; i++)
        {
            var info = events[i];
            var due = loops ? info.eventTrigger.CheckLoop(clipTime, cycles) : info.eventTrigger.CheckOnce(clipTime);
            if (due && !info.isPaused)
                info.action?.Invoke();
        }
    }

    long Register(string clipName, float time, Action action)
    {
        var hash = Animator.Hash(clipName);
        if (!clips.TryGetValue(hash, out var events))
        {
            clips[hash] = events = [];
            lastEventsKnown = false;
        }
        var info = new AnimationEventInfo(time, action);
        events.Add(info);
        return info.uid;
    }

    AnimationEventInfo Find(string clipName, long uid) =>
        clips.GetValueOrDefault(Animator.Hash(clipName))?.Find(info => info.uid == uid);

    readonly record struct LastAnimationState(int Play, int ClipHash);

    sealed class AnimationEventInfo(float time, Action action)
    {
        public readonly long uid = Identification.Generate();
        public readonly Action action = action;
        public AnimationEventTrigger eventTrigger = new(time);
        public bool isPaused;
    }
}
