namespace Ironvale.Game;

/// <summary>What a bullet is launched with.</summary>
public sealed class BulletInitialData
{
    public string ClassName;

    /// <summary>The shooter's side.</summary>
    public ETeamType Team;

    /// <summary>Who fired it, and hears of the damage it deals.</summary>
    public Actor Owner;
    public BulletDefine BulletDefine;

    /// <summary>Is hit whatever its team, and followed by a <see cref="FollowBullet"/>.</summary>
    public Actor TrackingTarget;

    /// <summary>The damage of a hit, or the amount healed.</summary>
    public float Damage;

    /// <summary>It lives at least long enough to fly this far.</summary>
    public float Range;
    public float Crit;
    public float CritMultiple;
    public float Repel;

    /// <summary>How many enemies it passes through, and the share of its damage that is left after one.</summary>
    public float Transfixion;
    public float PCT_TransfixionDamage;

    /// <summary>How often it turns to another enemy, and the share of its damage that is left after that.</summary>
    public float Rebound;
    public float PCT_ReboundDamage;
    public float PCT_ExplosionDamage;
    public float PCT_ExplosionRange;
    public int BurnBuff;
    public float BurnRange;
    public bool IsAddHp;
    public bool IsExplode;
    public bool IsBurn;
    public int skillID;

    /// <summary>For a <see cref="SplitBullet"/>: the child's id, their count, a damage factor and a span in degrees.</summary>
    public List<float> skillData;
    public string ExplosionSound;

    /// <summary>When set, it gets every contact, and the bullet neither hurts nor ends on one.</summary>
    public Action<Collider> onContact;

    // Made when first asked for: most bullets have no use for them.
    List<Actor> ignoreActors;

    /// <summary>The traits that its hits set off.</summary>
    public OrderedDictionary<EntryType, List<EntryAttribute>> Entries
    {
        get => field ??= [];
        set;
    }

    public List<Actor> IgnoreActors
    {
        get => ignoreActors ??= [];
        set => ignoreActors = value;
    }

    public float ExplosionDamage => Damage * (1 + PCT_ExplosionDamage);

    public float ExplosionRange => BulletDefine.explodeRange * (1 + PCT_ExplosionRange);

    public bool Ignores(Actor actor) => ignoreActors != null && ignoreActors.Contains(actor);

    /// <summary>The same launch, for a bullet that splits off this one.</summary>
    public BulletInitialData ForChild(BulletDefine child, float damageFactor)
    {
        var data = (BulletInitialData)MemberwiseClone();
        (data.ClassName, data.BulletDefine, data.Damage) = (child.className, child, damageFactor * Damage);
        return data;
    }
}
