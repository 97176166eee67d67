namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class AnimationEventUpdate() : UpdateSystem<AnimationEvent>(x => x.Update());

/// <summary>Raises callbacks at given times of the clips that an <see cref="Animator"/> plays.</summary>
public sealed class AnimationEvent : ClipEvents
{
    Animator animator;

    /// <summary>Binds an animator, and drops every callback registered so far.</summary>
    public void InjectHandle(Animator animator)
    {
        this.animator = animator;
        Unbind();
        if (animator == null)
            return;
        foreach (var clip in animator.Clips)
            MapClip(clip.Hash, clip.Length);
    }

    /// <summary>Checks the animator now. The kernel does so every frame; a further check repeats no callback.</summary>
    public void Update()
    {
        if (animator != null && animator.Current is { } clip)
            Check(animator.PlayCount, clip.Hash, clip.Length, clip.Loop, animator.NormalizedTime);
    }
}
