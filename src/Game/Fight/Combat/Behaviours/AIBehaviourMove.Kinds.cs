namespace Ironvale.Game;

// One step of each MoveType.
public sealed partial class AIBehaviourMove
{
    const float ArrivalDistance = 1;
    const int MostRoamDraws = 100;

    /// <summary>Where it is fleeing or roaming to.</summary>
    Vector2 tempPos;

    /// <summary>False while it flees.</summary>
    bool isKeepApartEnd = true;

    /// <summary>False while it is on its way to a roaming point.</summary>
    bool iskeepRunningEnd = true;

    bool HasArrived => Vector2.Distance(Monster.Position, tempPos) <= ArrivalDistance;

    /// <summary>A point on the side of the arena away from the target, unless the target is too near that side.</summary>
    public Vector2 GetSafePos()
    {
        var (half, own, target) = (Arena.Size / 2, Monster.Position, TargetPosition);
        var side = target.X > own.X ? -half.X : half.X;
        return new(
            MathF.Abs(side - target.X) > behaviorData.Value ? side : -side,
            target.Y > own.Y ? Rng.Range(-half.Y, own.Y) : Rng.Range(own.Y, half.Y)
        );
    }

    void Step()
    {
        behaviorData = GetBehaviorData();
        switch (behaviorData.Type)
        {
            case MoveType.NoMove:
                break;
            case MoveType.KeepApart:
                KeepApart();
                break;
            case MoveType.LookEnemy:
                LookEnemy();
                break;
            case MoveType.KeepRunning:
                KeepRunning();
                break;
            case MoveType.GroupAlwaysRun:
                GroupAlwaysRun();
                break;
            case MoveType.Guerrillas:
                Guerrillas();
                break;
            default:
                Chase();
                break;
        }
    }

    void Chase() => Move(TargetPosition, isMove: true, isFollowTarget: true);

    void WalkTo(Vector2 point) => Move(point, isMove: true, isFollowTarget: false);

    /// <summary>Comes as near as the first distance, then flees until the second lies on top of that.</summary>
    void KeepApart()
    {
        if (ownDistance > behaviorData.Value + (isKeepApartEnd ? 0 : behaviorData.Value1))
        {
            isKeepApartEnd = true;
            Chase();
        }
        else
            Flee();
    }

    /// <summary>Holds a band inside the first distance, as wide as the second.</summary>
    void Guerrillas()
    {
        var intrusion = behaviorData.Value - ownDistance;
        if (intrusion >= 0 && intrusion > behaviorData.Value1)
        {
            Flee();
            return;
        }
        isKeepApartEnd = true;
        Move(TargetPosition, isMove: intrusion < 0, isFollowTarget: true);
    }

    void Flee()
    {
        if (isKeepApartEnd)
            (tempPos, isKeepApartEnd) = (GetSafePos(), false);
        else
            isKeepApartEnd = HasArrived;
        WalkTo(tempPos);
    }

    /// <summary>Roams between points that keep their distance from the target on both axes.</summary>
    void KeepRunning()
    {
        if (iskeepRunningEnd)
        {
            tempPos = new(DrawAwayFrom(TargetPosition.X, Arena.Width), DrawAwayFrom(TargetPosition.Y, Arena.Height));
            iskeepRunningEnd = false;
        }
        else
            iskeepRunningEnd = HasArrived;
        WalkTo(tempPos);
    }

    float DrawAwayFrom(float target, float span)
    {
        for (var draw = 0; draw < MostRoamDraws; draw++)
        {
            var value = Rng.Range(-span / 2, span / 2);
            if (MathF.Abs(value - target) >= behaviorData.Value)
                return value;
        }
        return target;
    }

    void LookEnemy() => Follow(Nearby.Leader(Ai.Target, null));

    void GroupAlwaysRun() =>
        Follow(
            ownDistance <= behaviorData.Value ? Monster : Nearby.Leader(Ai.Target, Monster.InitialData.MonsterDefine.id)
        );

    void Follow(MonsterEntity leader)
    {
        if (leader == Monster)
            Chase();
        else if (leader != null)
            WalkTo(leader.Position);
    }
}
