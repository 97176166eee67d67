namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class AnimationEventGPUUpdate() : UpdateSystem<AnimationEventGPU>(x => x.Update());

/// <summary>Raises callbacks at given times of the baked clips that an <see cref="AnimatorGPU"/> plays.</summary>
public sealed class AnimationEventGPU : ClipEvents
{
    readonly Dictionary<int, int> clipHashes = [];
    AnimatorGPU animator;

    /// <summary>Binds a model whose clips have loaded, and drops every callback registered so far.</summary>
    public void InjectHandle(AnimatorGPU animator)
    {
        this.animator = animator;
        Unbind();
        clipHashes.Clear();
        foreach (var (name, clip) in animator.GetClips() ?? [])
        {
            clipHashes[clip.id] = Animator.Hash(name);
            MapClip(clipHashes[clip.id], clip.length);
        }
    }

    public void Update()
    {
        if (
            animator != null
            && animator.GetCurrentAnimatorClip() is { } clip
            && clipHashes.TryGetValue(clip.id, out var hash)
        )
            Check(clip.id, hash, clip.length, clip.isLoop, animator.GetNormalizedTime());
    }
}
