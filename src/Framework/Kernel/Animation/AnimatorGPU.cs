namespace Ironvale.Framework;

/// <summary>Plays a model whose animations were baked into numbered frames: all it does is choose the frame.</summary>
public class AnimatorGPU : UIBehaviour
{
    public SpriteRenderer meshRenderer;

    /// <summary>Names the text asset that lists the model's clips.</summary>
    public int animationHash;

    AnimationTick tick;
    AnimationShared animationShared;

    public override void OnCreate()
    {
        base.OnCreate();

        // A model that comes back from a pool still has its tick: a second one would fight it over the frame.
        if (tick == null)
            tick = AddComponent<AnimationTick>();
        tick.InitTick(this);
        tick.ChangeClip(null);
        animationShared = KernelInternalComponent.instance.GetAnimationShared();
        animationShared.LoadClip(animationHash).Forget();
    }

    public void Play(string clipName)
    {
        if (animationShared.GetClip(animationHash, clipName) is { } clip)
            tick.ChangeClip(clip);
        else
            Log.Warning($"动画片段{clipName}播放失败");
    }

    public void SetSpeed(float speed) => tick.speed = speed;

    /// <summary>Null until the model's table has loaded.</summary>
    public Dictionary<string, BakedClip> GetClips() => animationShared.GetClips(animationHash);

    public BakedClip GetCurrentAnimatorClip() => tick.currentClip;

    public float GetNormalizedTime() => tick.normalizedTime;
}
