namespace Ironvale.Framework;

/// <summary>Decides when one callback of a clip is due: once a play, or once a cycle.</summary>
struct AnimationEventTrigger(float time)
{
    /// <summary>The count of cycles at which the next wrap is expected.</summary>
    float loopClipCheckTime = 1;
    bool fired;

    public void Reset() => (fired, loopClipCheckTime) = (false, 1);

    public bool CheckOnce(float clipTime)
    {
        var wasFired = fired;
        fired = clipTime >= time;
        return fired && !wasFired;
    }

    public bool CheckLoop(float clipTime, float cycles)
    {
        if (cycles < loopClipCheckTime)
            return CheckOnce(clipTime);

        // At a wrap, a callback that the cycle stepped over fires now, and one that has fired is armed again.
        loopClipCheckTime++;
        fired = !fired;
        return fired;
    }
}
