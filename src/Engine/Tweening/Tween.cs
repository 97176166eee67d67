namespace Ironvale.Engine;

/// <summary>
/// A change spread over time, and the handle to it. It starts by itself at the next tween update, never inside the call
/// that makes it, so its options can be chained on first.
/// </summary>
public abstract partial class Tween
{
    readonly object target;
    object owner;
    float delay;
    float elapsed;
    int loops = 1;
    bool unscaled;
    bool begun;
    Action updated;
    Action completed;
    Action killed;

    private protected Tween(object target, float seconds)
    {
        this.target = target;
        Seconds = MathF.Max(seconds, 0);
        running.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected bool Yoyo { get; private set; }

    /// <summary>Set when a sequence has taken over driving it.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => loops < 0 ? float.PositiveInfinity : delay + Seconds * loops;

    internal virtual bool IsOrphaned => IsGone(target) || IsGone(owner);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits first. The starting value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Ignores the time scale, and so goes on while the game is paused.</summary>
    public Tween Unscaled(bool on = true)
    {
        unscaled = on;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or for ever when it is negative.</summary>
    /// <param name="yoyo">Plays every second loop backwards. A sequence always starts over.</param>
    public Tween Loops(int count, bool yoyo = false)
    {
        loops = count == 0 ? 1 : count;
        Yoyo = yoyo;
        return this;
    }

    /// <summary>Names an owner for <see cref="KillAll"/>. If that is a node or a component, the tween dies with it.</summary>
    public Tween For(object owner)
    {
        this.owner = owner;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Adds to what runs when the end is reached.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Adds to what runs when it is killed short of its end.</summary>
    public Tween OnKill(Action action)
    {
        killed += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (!IsOrphaned)
            Raise(killed);
    }

    /// <summary>Jumps to the end now, running every callback on the way.</summary>
    public void Complete()
    {
        loops = Math.Max(loops, 1);
        Seek(float.PositiveInfinity);
    }

    /// <summary>Moves forward to a time counted from before the delay.</summary>
    internal void Seek(float time)
    {
        if (IsRunning && IsOrphaned)
            IsRunning = false;
        if (!IsRunning || time < delay)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        bool ended = time >= TotalSeconds;
        int loop =
            ended ? loops - 1
            : Seconds > 0 ? (int)((time - delay) / Seconds)
            : 0;
        Show(loop, ended ? float.PositiveInfinity : time - delay - loop * Seconds);
        if (IsRunning)
            Raise(updated);
        if (ended && IsRunning)
        {
            IsRunning = false;
            Raise(completed);
        }
    }

    /// <summary>Makes it play again from the starting value that it read the first time.</summary>
    internal virtual void Rewind() => IsRunning = true;

    private protected virtual void Begin() { }

    /// <param name="time">Seconds into the loop; infinite at the very end, so that no rounding falls short of it.</param>
    private protected abstract void Show(int loop, float time);

    static bool IsGone(object thing) => thing is EngineObject engineObject && engineObject == null;

    static void Raise(Action action)
    {
        if (action != null)
            Log.Guard(action);
    }
}
