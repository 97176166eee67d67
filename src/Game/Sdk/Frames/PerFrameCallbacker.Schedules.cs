/*
 * Keeps at most one routine per component and name in scheduleMap, where later calls find it to
 * stop or query it. The routine runs on the component itself and the map holds it only weakly, so
 * an entry can outlast its routine until a lookup or the periodic purge drops it.
 */
using System.Collections;

namespace Ironvale.Game;

// Repeating routines, named per component.
public sealed partial class PerFrameCallbacker
{
    const float PurgeSeconds = 10;

    static readonly Dictionary<string, WeakReference> scheduleMap = [];
    static float refreshScheduleMapTimer;

    /// <summary>Calls the action now and then once a frame for as long as it answers true, in place of any of that name.</summary>
    public static void Schedule(
        NodeComponent component,
        string scheduleName,
        Func<object[], bool> action,
        params object[] args
    )
    {
        // Without this, the old routine would run on with no key left to stop it by.
        Unschedule(component, scheduleName);
        scheduleMap[KeyOf(component, scheduleName)] = new(component.StartRoutine(Repeat()));

        IEnumerator Repeat()
        {
            while (action(args))
                yield return null;
        }
    }

    public static void Unschedule(NodeComponent component, string scheduleName) =>
        Unschedule(KeyOf(component, scheduleName));

    public static void UnscheduleAll(NodeComponent component)
    {
        // The closing bar keeps ids apart: "1|" does not match "12|fade". The keys are copied to a
        // list because Unschedule removes entries during the loop.
        var prefix = KeyOf(component, "");
        foreach (var key in scheduleMap.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToList())
            Unschedule(key);
    }

    public static bool IsScheduled(NodeComponent component, string scheduleName) =>
        KeepIfRunning(KeyOf(component, scheduleName));

    static string KeyOf(NodeComponent component, string scheduleName) => $"{component.InstanceId}|{scheduleName}";

    static void Unschedule(string key)
    {
        if (scheduleMap.Remove(key, out var routine))
            routine.TryGetTarget<Routine>()?.Stop();
    }

    static bool KeepIfRunning(string key)
    {
        bool running = scheduleMap.TryGetValue(key).TryGetTarget<Routine>() is { IsDone: false };
        if (!running)
            scheduleMap.Remove(key);
        return running;
    }

    static void PurgeSchedules(float dt)
    {
        // Time adds up only while the map has entries, because the count is tested first.
        if (scheduleMap.Count == 0 || (refreshScheduleMapTimer += dt) < PurgeSeconds)
            return;
        refreshScheduleMapTimer = 0;
        foreach (var key in scheduleMap.Keys.ToList())
            KeepIfRunning(key);
    }
}
