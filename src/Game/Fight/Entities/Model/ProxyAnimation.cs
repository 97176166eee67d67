namespace Ironvale.Game;

/// <summary>Switches a model's clips by state name, and calls back at their frames and ends.</summary>
public class ProxyAnimation : WorkBehaviour
{
    /// <summary>The rate at which the tables count a clip's frames.</summary>
    public const float FramesPerSecond = 30;

    public AnimationEvent AnimationEvent { get; private set; }
    public Animator Animator { get; private set; }

    /// <summary>The state last switched to.</summary>
    public string CachedAnimationName { get; private set; }

    /// <summary>A clip is named by this and its state.</summary>
    public virtual string AnimationNamePrefix => "_Anim_";

    public virtual void Initial() { }

    public virtual void Update()
    {
        if (AnimationEvent != null)
            AnimationEvent.Update();
    }

    public override void Dispose()
    {
        base.Dispose();
        AnimationEvent = null;
    }

    /// <summary>Binds an animator, and forgets the callbacks of the last one.</summary>
    public void SetAnimator(Animator animator)
    {
        RemoveComponent(AnimationEvent);
        AnimationEvent = null;
        Animator = animator;
        if (animator == null)
            return;
        AnimationEvent = AddComponent<AnimationEvent>();
        AnimationEvent.InjectHandle(animator);
    }

    /// <summary>Starts a state, even the one that is playing.</summary>
    public void SwitchAnimation(string animationName)
    {
        // Once disposed, the animator may be another unit's.
        if (string.IsNullOrEmpty(animationName) || Animator == null || isDisposed)
            return;
        Animator.SetTrigger(animationName);
        CachedAnimationName = animationName;
    }

    public void Born() => SwitchAnimation("Born");

    public void Idle() => SwitchAnimation("Idle");

    public void Move() => SwitchAnimation("Move");

    public void Dead() => SwitchAnimation("Dead");

    public void Attack() => SwitchAnimation("Attack");

    public void Attack02() => SwitchAnimation("Attack02");

    public void Skillattack() => SwitchAnimation("Skillattack");

    /// <summary>The wind-up before a skill.</summary>
    public void Xuli() => SwitchAnimation("Xuli");

    /// <summary>Calls back at a clip's end and at the event's frame (unless that is -1). Either callback may be null.</summary>
    public void RegisterAnimationEvent(
        AnimationFrameEvent frameEvent,
        AnimationFrameData frameData,
        Action<AnimationFrameEvent, AnimationFrameData> onAnimationEnd,
        Action<AnimationFrameEvent, AnimationFrameData> onAnimationFrameEvent
    )
    {
        if (AnimationEvent == null)
            return;
        string clip = AnimationNamePrefix + frameEvent.Name;
        if (onAnimationEnd != null)
            AnimationEvent.AddEventEnd(clip, () => onAnimationEnd(frameEvent, frameData));
        if (onAnimationFrameEvent != null && frameEvent.Frame != -1)
            AnimationEvent.AddEvent(
                clip,
                frameEvent.Frame / FramesPerSecond,
                () => onAnimationFrameEvent(frameEvent, frameData)
            );
    }

    /// <summary>Registers each event with the data at its index, which is null past the end of that list.</summary>
    public void RegisterAnimationEvent(
        List<AnimationFrameEvent> frameEvents,
        List<AnimationFrameData> frameData,
        Action<int, AnimationFrameEvent, AnimationFrameData> onAnimationEnd,
        Action<int, AnimationFrameEvent, AnimationFrameData> onAnimationFrameEvent
    )
    {
        for (int i = 0; i < frameEvents.Count; i++)
            RegisterAnimationEvent(
                i,
                frameEvents[i],
                frameData?.ElementAtOrDefault(i),
                onAnimationEnd,
                onAnimationFrameEvent
            );
    }

    public void RegisterAnimationEvent(
        int index,
        AnimationFrameEvent frameEvent,
        AnimationFrameData frameData,
        Action<int, AnimationFrameEvent, AnimationFrameData> onAnimationEnd,
        Action<int, AnimationFrameEvent, AnimationFrameData> onAnimationFrameEvent
    ) =>
        RegisterAnimationEvent(
            frameEvent,
            frameData,
            onAnimationEnd == null ? null : (at, data) => onAnimationEnd(index, at, data),
            onAnimationFrameEvent == null ? null : (at, data) => onAnimationFrameEvent(index, at, data)
        );
}
