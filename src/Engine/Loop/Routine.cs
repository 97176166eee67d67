/*
 * Steps iterators kept in one static list. Start adds a routine and runs it to its first yield at
 * once; after that StepAll counts down each sleep and advances those that are due. Stopping only
 * sets IsDone, and the entry leaves the list at the end of StepAll.
 */
using System.Collections;

namespace Ironvale.Engine;

/// <summary>What a routine yields to sleep; it yields null to wait for the next frame.</summary>
public sealed record Wait(float Duration, bool Unscaled)
{
    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>An iterator stepped once a frame. It ends when its owner's node is switched off or destroyed.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly NodeComponent owner;
    readonly IEnumerator steps;
    float sleep;
    /// <summary>
    /// Keeps a routine that was started this frame from being stepped again in the same frame.
    /// </summary>
    int lastFrame;

    Routine(NodeComponent owner, IEnumerator steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(NodeComponent owner, IEnumerator steps)
    {
        // Without an active owner the routine is done from the outset, so Advance runs none of its
        // steps.
        var routine = new Routine(owner, steps) { IsDone = owner == null || !owner.Node.ActiveInHierarchy };
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAll(NodeComponent owner)
    {
        foreach (var routine in running)
            if (ReferenceEquals(routine.owner, owner))
                routine.Stop();
    }

    internal static void StepAll()
    {
        // Indexed rather than enumerated, because a step may start routines and so lengthen the
        // list.
        for (var i = 0; i < running.Count; i++)
            running[i].Step();
        running.RemoveAll(static routine => routine.IsDone);
    }

    void Step()
    {
        if (IsDone || lastFrame == Clock.FrameCount)
            return;
        // Current is still the last yielded value, so it names the clock. A wait of 0.5 with
        // frames of 0.2 leaves 0.3, 0.1, then -0.1, and goes on in the third frame. After null,
        // sleep is 0 and the next frame advances even if no time passed.
        sleep -= steps.Current is Wait { Unscaled: true } ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (sleep <= 0)
            Advance();
    }

    void Advance()
    {
        lastFrame = Clock.FrameCount;
        try
        {
            if (IsDone || !steps.MoveNext())
                Stop();
            else
                sleep = steps.Current is Wait wait ? wait.Duration : 0;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    [OnReset]
    static void ResetStatics() => running.Clear();
}
