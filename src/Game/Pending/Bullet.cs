/*
 * Models a bullet as launch values, an actor holding them, and a UI wrapper around that actor.
 * InitialData is a reference, so holders of the same instance share later changes.
 */
namespace Ironvale.Game;

public class BulletInitialData
{
    public string ClassName,
        ExplosionSound;
    public ETeamType Team;
    public Actor Owner,
        TrackingTarget;
    public BulletDefine BulletDefine;
    public List<Actor> IgnoreActors;
    public float ExplosionRange,
        ExplosionDamage,
        Rebound,
        PCT_ReboundDamage;
    /// <summary>
    /// Starts empty, so it can be enumerated at once; IgnoreActors has no initialiser and stays
    /// null until assigned.
    /// </summary>
    public OrderedDictionary<EntryType, List<EntryAttribute>> Entries = [];
    public float Damage,
        Range,
        Crit,
        CritMultiple,
        Repel,
        Transfixion,
        PCT_TransfixionDamage;
    public bool IsAddHp,
        IsExplode,
        IsBurn;
}

public class Bullet : Actor
{
    public void Launch() { }

    public BulletInitialData InitialData;
    public float CurTransfixion,
        CurRebound;
    public bool IsRebound,
        IsTransfixion;
    public float PCT_ReboundDamage,
        PCT_TransfixionDamage;
}

public class BulletUI : ActorUI
{
    /// <summary>
    /// Hides the base member and casts on read: null passes through, another actor type throws.
    /// </summary>
    public new Bullet Actor => (Bullet)base.Actor;

    public void Initial(BulletInitialData data) { }
}
