namespace Ironvale.Game;

/// <summary>Walking: straight at a point, pushed aside by neighbours, and never out of the arena.</summary>
public sealed partial class AIBehaviourMove(ProxyBehaviourMonster ai) : AIBehaviour(ai)
{
    const float PersonalSpace = 0.4f;

    /// <summary>This frame's step.</summary>
    public Vector2 movingDirection;

    BehaviorData behaviorData;

    /// <summary>Whether it runs beside a skill, and so must not switch the state.</summary>
    public bool isSkillMove => Ai.tempMoveBehaviour == this;

    static Rect Arena => FightContext.Fight.MapManager.boundaryFight;
    Vector2 TargetPosition => Ai.Target.Position;
    float ownDistance => Vector2.Distance(Monster.Position, TargetPosition);

    public override void OnBegin()
    {
        base.OnBegin();
        isKeepApartEnd = iskeepRunningEnd = true;
        Monster.ProxyAnimation.Move();
    }

    public override void Interrupt() => Ai.SwitchIdle();

    public override void OnUpdate()
    {
        var result = TryBehaviour();
        if (result != TryBehaviourResult.需要移动 && !isSkillMove)
            SwitchBehaviour(result);
        else if (Ai.Target != null)
            Step();
    }

    /// <summary>Faces a point and, with <paramref name="isMove"/>, steps towards it.</summary>
    /// <param name="isFollowTarget">Stand still once the target is within the ordinary skill's range.</param>
    public void Move(Vector2 posTarget, bool isMove, bool isFollowTarget)
    {
        var position = Monster.Position;
        Monster.TurnTowards(posTarget);
        if (!isMove || (isFollowTarget && ownDistance <= GetGeneralAttackRange()))
            return;
        var step = Monster.GetAttribute(AttributeType.Speed) * Time.deltaTime;
        movingDirection = step * CalcSeparateForce(PersonalSpace) + step * (posTarget - position).Normalized();
        Monster.ActorUI.Node.Position = (position + movingDirection).Clamp(Arena.Min, Arena.Max);
    }

    /// <summary>The push of the monsters in range: 1 from each at that distance, and more the nearer it stands.</summary>
    public Vector2 CalcSeparateForce(float range)
    {
        var (position, push) = (Monster.Position, Vector2.Zero);
        foreach (var neighbour in Nearby.MonsterPositions(position, range))
        {
            // The direction away over the distance is the offset over its square, which needs no root. A neighbour
            // closer than 1e-5 pushes not at all, and that leaves out the monster itself, too.
            var away = position - neighbour;
            if (away.LengthSquared() is > 1e-10f and var squared)
                push += away * (range / squared);
        }
        return push;
    }
}
