namespace Ironvale.Engine;

// The tweens under way, and the update that drives them.
public abstract partial class Tween
{
    static readonly List<Tween> running = [];

    /// <summary>Kills the tweens that change, or are owned by, something. Steps of a sequence go only with the sequence.</summary>
    public static void KillAll(object targetOrOwner)
    {
        if (targetOrOwner is null)
            return;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            bool belongs = ReferenceEquals(tween.target, targetOrOwner) || ReferenceEquals(tween.owner, targetOrOwner);
            if (belongs && !tween.IsNested)
                tween.Kill();
        }
    }

    [BeforeFirstScene]
    static void Install() => FrameLoop.Add(Phase.Animation, "Tweens", UpdateAll);

    static void UpdateAll()
    {
        // Tweens that callbacks start are left for the next update.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.IsNested)
                continue;
            try
            {
                tween.elapsed += tween.unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
                tween.Seek(tween.elapsed);
            }
            catch (Exception failure)
            {
                tween.IsRunning = false;
                Log.Exception(failure);
            }
        }
        running.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }

    [OnReset]
    static void ResetStatics() => running.Clear();
}
