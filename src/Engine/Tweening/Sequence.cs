namespace Ironvale.Engine;

/// <summary>
/// Tweens and calls on one time line. Give a step its delay and loops before adding it; the sequence's clock drives all
/// of them. It dies quietly when the target of any step is gone.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    int currentLoop;

    internal Sequence()
        : base(null, 0) { }

    internal override bool IsOrphaned =>
        base.IsOrphaned || steps.Exists(static step => step.Tween.IsRunning && step.Tween.IsOrphaned);

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Wait(float seconds) => Append(Progress(null, seconds, null, static _ => { }));

    public Sequence Call(Action action) => Append(Progress(null, 0, null, static _ => { }).OnComplete(action));

    /// <summary>Plays a tween from a given time of the sequence.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("A tween that loops for ever cannot be a step of a sequence.", nameof(tween));
        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Seconds = MathF.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    /// <inheritdoc cref="Tween.Unscaled"/>
    public new Sequence Unscaled(bool on = true) => (Sequence)base.Unscaled(on);

    /// <inheritdoc cref="Tween.For"/>
    public new Sequence For(object owner) => (Sequence)base.For(owner);

    internal override void Rewind()
    {
        base.Rewind();
        currentLoop = 0;
        RewindSteps();
    }

    private protected override void Show(int loop, float time)
    {
        for (; currentLoop < loop && IsRunning; currentLoop++)
        {
            SeekSteps(float.PositiveInfinity);
            RewindSteps();
        }
        SeekSteps(time);
    }

    void SeekSteps(float time)
    {
        for (int i = 0; i < steps.Count && IsRunning && steps[i].Start <= time; i++)
        {
            // Judged by the same sum that placed the next step, so a step always ends before its successor begins.
            var (start, tween) = steps[i];
            tween.Seek(time >= start + tween.TotalSeconds ? float.PositiveInfinity : time - start);
        }
    }

    void RewindSteps()
    {
        foreach (var step in steps)
            step.Tween.Rewind();
    }
}
