namespace Ironvale.Game;

// The course of one use: a wind-up or a warning flash, the attack's clip with its hits, and the end.
public abstract partial class AISkill
{
    const float FlashOpacity = 0.6f;

    long timeID;

    /// <summary>Skills share clips, so only the running one may answer to them, and those that never run.</summary>
    bool IsListening => !Ended || Row.skillType == SkillType.ReleaseSkill;

    public virtual void Begin()
    {
        ProxySkill.UsingSkill = this;
        Ended = false;
        Attack();
    }

    public virtual void Attack()
    {
        if (Row.storageTime)
            BeginXuli();
        else if (Row.flashTime is [var rise, var fall, ..] && rise + fall > 0)
        {
            Ai.BeginSkillMove();
            Twinkle();
            timeID = Timer.Add(rise + fall, TimerType.Scaled, EndFlash);
        }
        else
            BeginAttackAnim();
    }

    /// <summary>Starts the wind-up.</summary>
    public virtual void BeginXuli()
    {
        Monster.ProxyAnimation.Xuli();
        TurnDirection();
        Twinkle();
    }

    public virtual void EndXuli() => BeginAttackAnim();

    /// <summary>Flashes the monster red.</summary>
    public virtual void Twinkle()
    {
        if (Row.flashTime is [var rise, var fall, ..])
            Monster.ProxyStatus.Add(EStatus.HitTwinkle, Monster, Color.Red, rise, fall, FlashOpacity);
    }

    /// <summary>The warning is over. Skills without a clip of their own do their work here instead.</summary>
    public virtual void BeginAttackAnim() =>
        Monster.ProxyAnimation.SwitchAnimation(Row.skillType == SkillType.Ordinary ? "Attack" : "Skillattack");

    /// <summary>The attack's clip has reached one of the row's frames.</summary>
    public virtual void AttackAnimEvent() { }

    public virtual void EndAttack() => End();

    public virtual void Interrupt() => End();

    public virtual void End()
    {
        if (Ended)
            return;
        Ended = true;
        Timer.Cancel(timeID);
        Ai.tempMoveBehaviour = null;
        LastEndedTime = Clock.RealTime;
        ProxySkill.UsingSkill = null;
        Ai.SwitchIdle();
    }

    public override void OnDispose() => Timer.Cancel(timeID);

    public virtual void InitAnimationEvent()
    {
        if (Row.frameEvent is not [{ Frame: not -1 }, ..])
            return;
        Monster.ProxyAnimation.RegisterAnimationEvent(
            Row.frameEvent,
            Row.frameData,
            (index, frameEvent, frameData) =>
            {
                if (IsListening)
                    OnAnimationEnd(index, frameEvent, frameData);
            },
            (index, frameEvent, frameData) =>
            {
                if (IsListening)
                    OnAnimationFrameEvent(index, frameEvent, frameData);
            }
        );
    }

    public virtual void OnAnimationFrameEvent(int index, AnimationFrameEvent frameEvent, AnimationFrameData frameData)
    {
        if (IsAttackClip(frameEvent))
            AttackAnimEvent();
    }

    public virtual void OnAnimationEnd(int index, AnimationFrameEvent frameEvent, AnimationFrameData frameData)
    {
        if (IsAttackClip(frameEvent))
            EndAttack();
        else if (frameEvent.Name == "Xuli")
            EndXuli();
    }

    protected void TurnDirection()
    {
        if (Ai.Target != null)
            Monster.TurnTowards(Ai.Target.Position);
    }

    static bool IsAttackClip(AnimationFrameEvent frameEvent) => frameEvent.Name is "Attack" or "Skillattack";

    void EndFlash()
    {
        Ai.tempMoveBehaviour = null;
        BeginAttackAnim();
    }
}
