namespace Ironvale.Game;

/// <summary>What the hero is doing. Monsters and placements keep their own states, and stay at <see cref="Not"/>.</summary>
public enum EntityState
{
    Not,
    Birth,
    Idle,
    Move,
    Attack,
    Death,
}

/// <summary>An actor with a body: the hero, a monster or a placement.</summary>
public partial class Entity : Actor
{
    public EntityState State;

    /// <summary>Set during a knock-back.</summary>
    public bool DisableMovement;

    bool isReleased;

    public Entity()
    {
        ProxyStatus = AddComponent<ProxyStatus>(this);
        ProxyBuff = AddComponent<ProxyBuff>(this);
    }

    public new EntityUI ActorUI => (EntityUI)base.ActorUI;
    public EntityInitialData InitialData { get; private set; }
    public Body Rigidbody { get; private set; }

    /// <summary>The body's collider, if it has one.</summary>
    public Collider pengzhuangCollider { get; private set; }

    /// <summary>The upright rectangle around its body; without one, a point.</summary>
    public Rect Bounds => pengzhuangCollider == null ? new Rect(Position, Vector2.Zero) : pengzhuangCollider.Bounds;

    public ProxyStatus ProxyStatus { get; }
    public ProxyBuff ProxyBuff { get; }
    public ProxyAnimation ProxyAnimation { get; protected init; }

    /// <summary>Placements have none.</summary>
    public ProxyAttribute ProxyAttribute { get; protected init; }

    /// <summary>Only the hero has one.</summary>
    public ProxyEntry ProxyEntry { get; protected init; }

    /// <summary>Set while the fight is paused.</summary>
    public bool IsStopBehaviour { get; private set; }

    public virtual void Initial(EntityUI view, EntityInitialData data)
    {
        base.ActorUI = view;
        InitialData = data;
        Rigidbody = view.GetComponent<Body>();
        pengzhuangCollider = view.GetComponent<Collider>();
        BindModel();
        SetResistDamageTimes(0, isClear: true);
    }

    public override ETeamType GetTeam() => InitialData.Team;

    public override bool GetEntries(out OrderedDictionary<EntryType, List<EntryAttribute>> entries)
    {
        entries = ProxyEntry != null ? ProxyEntry.Entries : null;
        return entries != null;
    }

    public override float GetAttribute(AttributeType type) => ProxyAttribute.ValueOf(type);

    public override bool IsValid() => State > EntityState.Birth && !IsDead();

    public override bool IsDead() => State == EntityState.Death;

    public virtual bool CanMove() => IsValid() && !DisableMovement;

    public override void Update()
    {
        if (IsStopBehaviour)
            return;
        if (ProxyAttribute != null)
            ProxyAttribute.Update();
        ProxyBuff.OnUpdate();
    }

    public virtual void OnStartWave()
    {
        if (ProxyAttribute != null)
            ProxyAttribute.OnStartWave();
        ProxyBuff.OnStartWave();
    }

    public virtual void OnEndWave()
    {
        if (ProxyAttribute != null)
            ProxyAttribute.OnEndWave();
        ProxyBuff.OnEndWave();
    }

    public virtual void OnStop(bool isStop) => IsStopBehaviour = isStop;

    /// <summary>A drop has reached it.</summary>
    public virtual void Pickup(DropItemUI dropItemUI) { }

    public virtual void Reset(Vector2 position, float rotation) =>
        (ActorUI.Node.Position, ActorUI.Node.Rotation) = (position, rotation);

    /// <summary>Returns the view to its pool, which disposes this object.</summary>
    public virtual void Destroy()
    {
        // By a second call the view may be another unit's.
        if (isReleased || isDisposed)
            return;
        isReleased = true;
        CloseBlood();
        ObjectPool.Push(ActorUI.Node);
    }

    /// <summary>Turns a range of the tables into world units: the hero's count half.</summary>
    public void AttackRangeCorrect(ref float range)
    {
        if (this is RoleEntity)
            range /= 2;
    }

    /// <summary>Whether an attack from a point, with that reach, touches this unit's centre or its bounds.</summary>
    public bool CollisionChecking(Vector2 attackObjPos, float attackObjRange) =>
        Reaches(attackObjPos, attackObjRange, Position, Bounds);

    /// <summary>The same for any centre and bounds.</summary>
    public static bool Reaches(Vector2 from, float range, Vector2 centre, Rect bounds)
    {
        var offset = centre - from;
        return offset.Length() <= range || (from + offset.Normalized() * range).InRect(bounds.Min, bounds.Max);
    }
}
