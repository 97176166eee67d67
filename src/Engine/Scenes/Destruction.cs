namespace Ironvale.Engine;

/// <summary>The objects that wait for the end of a frame to be destroyed.</summary>
static class Destruction
{
    static readonly List<(EngineObject Target, float Due)> waiting = [];

    public static void Schedule(EngineObject target, float delay) => waiting.Add((target, Clock.Time + delay));

    public static void Run()
    {
        // Destroying runs game code, which may add to the list.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Due > Clock.Time)
                waiting[kept++] = waiting[i];
            else
                waiting[i].Target.DestroyNow();
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    [OnReset]
    static void ResetStatics() => waiting.Clear();
}
