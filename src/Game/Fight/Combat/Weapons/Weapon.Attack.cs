namespace Ironvale.Game;

public partial class Weapon
{
    /// <summary>How long before its cooldown ends a weapon readies its next attack.</summary>
    const float preAttackInterval = 0.5f;

    /// <summary>Its kinds of attack, which it uses in turn.</summary>
    public readonly List<WeaponAttack> Attacks = [];
    public int CurAttackIndex;
    public bool preAttacking;
    public bool attacking;

    /// <summary>The real time at which the last attack ended; 0 means ready.</summary>
    public float lastAttackInterval;

    /// <summary>How far its attacks carry.</summary>
    public float Reach
    {
        get
        {
            var range = Statistic(AttributeType.Range);
            Hero.AttackRangeCorrect(ref range);
            return range;
        }
    }

    /// <summary>Whether it may attack at all: one trait forbids that on the move.</summary>
    public virtual bool IsAttack() =>
        Attacks.Count > 0 && !(Hero.State == EntityState.Move && Hero.ProxyEntry.IsOwnEntryType(EntryType.entry73));

    public bool IsInCD() => IsCooling(0);

    public bool IsInPreCD() => IsCooling(preAttackInterval);

    public bool IsInAttackRange() => Target is Entity enemy && enemy.CollisionChecking(Position, Reach);

    public virtual void TryPreAttack()
    {
        if (CanPreAttack())
            OnPreAttack();
    }

    public virtual bool CanPreAttack() => !preAttacking && IsAttack() && !IsInPreCD();

    public virtual void OnPreAttack()
    {
        preAttacking = true;
        Attacks[CurAttackIndex].OnPreAttack();
    }

    public virtual void TryAttack()
    {
        if (CanAttack())
            OnAttack();
    }

    public virtual bool CanAttack() => !attacking && HasTarget && IsAttack() && !IsInCD() && IsInAttackRange();

    public virtual void OnAttack()
    {
        attacking = true;
        Attacks[CurAttackIndex].OnAttack();
        Hero.ProxyBuff.StartAttack();
    }

    /// <summary>The attack's clip has ended; the cooldown counts from here.</summary>
    public virtual void OnAttackEnd()
    {
        CurAttackIndex = (CurAttackIndex + 1) % Attacks.Count;
        ResetAttack(false);
        Hero.ProxyBuff.StopAttack();
    }

    /// <summary>With <paramref name="def"/> it is ready at once; otherwise its cooldown starts.</summary>
    public virtual void ResetAttack(bool def)
    {
        preAttacking = attacking = false;
        lastAttackInterval = def ? 0 : Clock.RealTime;
        SwitchPart(EModelPart.Model);
        ProxyAnimation.Idle();
    }

    bool IsCooling(float lead)
    {
        var cooldown = Statistic(AttributeType.AttackSpeed);
        return cooldown > float.Epsilon && Clock.RealTime - lastAttackInterval < cooldown - lead;
    }

    void CreateAttacks()
    {
        Attacks.ForEach(RemoveComponent);
        Attacks.Clear();
        foreach (var type in InitialData.WeaponResDefine.attackType)
            if (CreateAttack(type) is var attack && attack != null)
                Attacks.Add(attack);
    }

    WeaponAttack CreateAttack(WeaponAttackType type) =>
        type switch
        {
            WeaponAttackType.Bullet => AddComponent<WeaponAttack_Bullet>(this),
            WeaponAttackType.Slash => AddComponent<WeaponAttack_Slash>(this),
            WeaponAttackType.Thorn => AddComponent<WeaponAttack_Thorn>(this),
            WeaponAttackType.Throw => AddComponent<WeaponAttack_Throw>(this),
            _ => null,
        };
}
