namespace Ironvale.Game;

/// <summary>A charge at where the target stands, ever faster, that hits once. The row's object, if any, shows the way.</summary>
public sealed class SpurtSkill : AISkillActive
{
    Node warning;
    Vector2 initPos;
    Vector2 direction;
    float velocity;
    float timespent;
    bool isPlayAnim;
    bool isDamage;

    float damageDistance => ProxySkill.OrdinaryRange;

    Vector2 ToTarget => Ai.Target != null ? (Ai.Target.Position - Monster.Position).Normalized() : Vector2.Zero;

    public override void Attack()
    {
        if (Row.prefabName != "")
        {
            warning = CreatUI(null);
            warning.Up = ToTarget;
        }
        base.Attack();
    }

    public override void BeginAttackAnim()
    {
        HideWarning();
        (initPos, direction) = (Monster.Position, ToTarget);
        (velocity, timespent) = (Row.spurt[0], 0);
        (isPlayAnim, isDamage) = (true, false);
        TurnDirection();
        Monster.ProxyAnimation.Move();
    }

    public override void OnUpdate()
    {
        if (warning != null)
            warning.Up = ToTarget;

        // The speed grows by the frame, so a pause would wind it up.
        if (!isPlayAnim || Time.paused)
            return;
        Dash();
        if (isDamage || !Ai.HasTarget || !Ai.Target.CollisionChecking(Monster.Position, damageDistance))
            return;
        isDamage = true;
        Monster.MakeDamage(Ai.Target);
    }

    public override void End()
    {
        isPlayAnim = false;
        HideWarning();
        base.End();
    }

    public override void OnDispose()
    {
        base.OnDispose();
        HideWarning();
    }

    void Dash()
    {
        var (accvelocity, maxdistance) = (Row.spurt[1], Row.spurt[2]);
        timespent += Time.deltaTime;
        velocity += timespent * accvelocity;

        var half = FightContext.Fight.MapManager.boundaryFight.Size / 2;
        var position = (Monster.Position + direction * velocity * Time.deltaTime).Clamp(-half, half);
        Monster.ActorUI.Node.Position = position;

        // With no way to go it would never have gone far enough.
        var isAtWall = MathF.Abs(position.X) >= half.X || MathF.Abs(position.Y) >= half.Y;
        if (isAtWall || direction == Vector2.Zero || Vector2.Distance(initPos, position) >= maxdistance)
            End();
    }

    void HideWarning()
    {
        if (warning != null)
            ObjectPool.Push(warning);
        warning = null;
    }
}
