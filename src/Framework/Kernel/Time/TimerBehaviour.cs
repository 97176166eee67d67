namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class TimerBehaviourUpdateSystem() : UpdateSystem<TimerBehaviour>(x => x.Update());

/// <summary>Advances the timers once a frame: first those on frame time, then those on the wall clock.</summary>
public sealed class TimerBehaviour : WorkBehaviour
{
    readonly Dictionary<long, Tag> tags = [];
    Queue<TimerContent> timerQueue = new();
    Queue<TimerContent> timerQueueCache = new();
    Queue<TimerContent> unscaledQueue = new();
    Queue<TimerContent> unscaledQueueCache = new();

    /// <summary>The timers that have yet to complete or be dropped.</summary>
    public int Count => tags.Count;

    public long Add(float duration, TimerType timerType, float interval, Action<double> update, Action complete) =>
        Add(duration, Time.GetTimestampNowms() + (long)(duration * 1000f), timerType, interval, update, complete);

    public long Add(
        UnixMilliseconds endTime,
        TimerType timerType,
        float interval,
        Action<double> update,
        Action complete
    ) => Add(SecondsUntil(endTime.Value), endTime.Value, timerType, interval, update, complete);

    public void Cancel(long uid)
    {
        if (tags.TryGetValue(uid, out var tag))
            tag.isCancel = true;
    }

    public void ForceComplete(long uid)
    {
        if (tags.TryGetValue(uid, out var tag))
            tag.isCancel = tag.forceComplete = true;
    }

    /// <summary>Holds a timer. The wall clock cannot be held, so one that counts in it runs on.</summary>
    public void Pause(long uid) => SetPaused(uid, true, "已被取消的计时器无法暂停");

    public void Resume(long uid) => SetPaused(uid, false, "已被取消的计时器无法恢复");

    internal void Update()
    {
        RunPass(ref timerQueue, ref timerQueueCache);
        RunPass(ref unscaledQueue, ref unscaledQueueCache);
    }

    long Add(float leftTime, long endTime, TimerType type, float interval, Action<double> update, Action complete)
    {
        var timer = new TimerContent
        {
            uid = Identification.Generate(),
            interval = interval,
            tag = new Tag(),
            type = type,
            leftTime = leftTime,
            endTime = endTime,
            update = update,
            complete = complete,
        };
        (type == TimerType.UnscaledRealtime ? unscaledQueue : timerQueue).Enqueue(timer);
        tags.Add(timer.uid, timer.tag);
        return timer.uid;
    }

    void SetPaused(long uid, bool paused, string warningIfCancelled)
    {
        if (!tags.TryGetValue(uid, out var tag))
            return;
        if (tag.isCancel)
            Log.Warning(warningIfCancelled);
        else
            tag.isPaused = paused;
    }

    // A timer that a callback adds stays behind in the queue being emptied, and so sits out the next pass too.
    void RunPass(ref Queue<TimerContent> live, ref Queue<TimerContent> spare)
    {
        for (var waiting = live.Count; waiting > 0; waiting--)
        {
            var timer = live.Dequeue();
            var survives = false;
            try
            {
                survives = Advance(ref timer);
            }
            finally
            {
                // A table keyed by longs may make the runtime's comparer of longs when it is first searched: 88 bytes,
                // once a process. The game has made it before its hall opens; only a bare kernel meets it here.
                if (survives)
                    spare.Enqueue(timer);
                else
                    tags.Remove(timer.uid);
            }
        }
        Helper.Swap(ref live, ref spare);
    }

    /// <summary>Gives a timer its turn; false when it is over.</summary>
    static bool Advance(ref TimerContent timer)
    {
        if (timer.tag.isCancel)
        {
            if (timer.tag.forceComplete)
                timer.complete?.Invoke();
            return false;
        }

        var onWallClock = timer.type == TimerType.UnscaledRealtime;
        if (timer.tag.isPaused && !onWallClock)
            return true;

        var delta = timer.type switch
        {
            TimerType.Scaled => Time.deltaTime,
            TimerType.UnscalePause => Time.deltaTime / Time.timeScale,
            _ => Time.unscaledDeltaTime,
        };
        timer.pass += delta;
        timer.leftTime = onWallClock ? SecondsUntil(timer.endTime) : timer.leftTime - delta;
        if (timer.pass >= timer.interval)
        {
            timer.pass -= timer.interval;
            timer.update?.Invoke(Math.Max(0, timer.leftTime));
        }

        if (timer.leftTime > 0)
            return true;
        timer.complete?.Invoke();
        return false;
    }

    static float SecondsUntil(long endTime) => (endTime - Time.GetTimestampNowms()) * 0.001f;

    /// <summary>What a uid can still change about a timer while its record moves between the queues.</summary>
    sealed class Tag
    {
        public bool isCancel;
        public bool forceComplete;
        public bool isPaused;
    }

    struct TimerContent
    {
        public long uid;
        public float interval;
        public float pass;
        public Tag tag;
        public TimerType type;
        public double leftTime;
        public long endTime;
        public Action<double> update;
        public Action complete;
    }
}
