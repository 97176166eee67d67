/*
 * Holds the enabled animators in one shared list that UpdateAll advances in the animation phase; a
 * disabled one stops its clip at once but leaves the list only after an update.
 */
namespace Ironvale.Engine;

// The enabled animators, and the update that drives them.
public sealed partial class Animator
{
    static readonly List<Animator> running = [];

    /// <summary>
    /// Keeps an animator that is turned off and on within a frame from being listed twice.
    /// </summary>
    bool isListed;

    protected internal override void OnEnable()
    {
        if (!isListed)
            running.Add(this);
        isListed = true;
        StartOver();
    }

    protected internal override void OnDisable() => Start(null);

    [BeforeFirstScene]
    static void Install() => FrameLoop.Add(Phase.Animation, "Animators", UpdateAll);

    static void UpdateAll()
    {
        // Animators added during the pass wait for the next one.
        for (int i = 0, count = running.Count; i < count; i++)
            Log.Guard(running[i], static animator => animator.Advance());
        running.RemoveAll(static animator => !(animator.isListed = animator.IsActiveAndEnabled));
    }

    [OnReset]
    static void ResetStatics() => running.Clear();
}
