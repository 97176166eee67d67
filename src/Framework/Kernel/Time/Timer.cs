namespace Ironvale.Framework;

/// <summary>The clock that a timer counts in.</summary>
public enum TimerType
{
    /// <summary>Scaled frame time; held by a pause.</summary>
    Scaled,

    /// <summary>The wall clock; runs through pauses and while no frames run.</summary>
    UnscaledRealtime,

    /// <summary>Unscaled frame time; runs through pauses.</summary>
    UnscaledGametime,

    /// <summary>Frame time whatever the time scale, but held by a pause.</summary>
    UnscalePause,
}

/// <summary>A moment on the wall clock. A type of its own, so that a whole number of seconds is never taken for one.</summary>
public readonly record struct UnixMilliseconds(long Value)
{
    public static UnixMilliseconds FromSeconds(long timestamp) => new(timestamp * 1000);
}

/// <summary>
/// Runs callbacks after a time. A timer outlives whoever added it: keep its uid (never 0) and cancel it.
/// </summary>
public static class Timer
{
    static TimerBehaviour Service => KernelInternalComponent.instance.GetTimerBehaviour();

    /// <summary>
    /// Calls <paramref name="complete"/> after <paramref name="duration"/> seconds, and until then
    /// <paramref name="update"/> with the seconds left every <paramref name="interval"/> seconds, at most once a frame.
    /// </summary>
    public static long Add(
        float duration,
        TimerType timerType,
        float interval,
        Action<double> update,
        Action complete
    ) => Service.Add(duration, timerType, interval, update, complete);

    /// <summary>The same, with the end given as a moment.</summary>
    public static long Add(
        UnixMilliseconds endTime,
        TimerType timerType,
        float interval,
        Action<double> update,
        Action complete
    ) => Service.Add(endTime, timerType, interval, update, complete);

    /// <summary>A timer that only completes.</summary>
    public static long Add(float duration, TimerType timerType, Action complete) =>
        Service.Add(duration, timerType, duration, null, complete);

    /// <summary>Drops a timer at its next turn, without a callback. An unknown uid is ignored.</summary>
    public static void Cancel(long uid) => Service.Cancel(uid);

    /// <summary>Completes a timer at its next turn.</summary>
    public static void ForceComplete(long uid) => Service.ForceComplete(uid);
}
