/*
 * Decides what a touching collider means for the bullet. OnContact drops the contacts that do not
 * count, HitEnemy deals the damage, and TrySpecialEffect then spends a rebound or a pass-through
 * to keep the bullet going; with neither left, it is destroyed. The two flags are set only after
 * the damage is dealt, so during a hit they still describe the one before.
 */
namespace Ironvale.Game;

public partial class Bullet
{
    /// <summary>Pass-throughs and rebounds left.</summary>
    public float CurTransfixion;
    public float CurRebound;
    public float PCT_TransfixionDamage;
    public float PCT_ReboundDamage;

    /// <summary>How it got past its last hit, which weakens the next one.</summary>
    public bool IsTransfixion;
    public bool IsRebound;

    public void OnContact(Collider collider)
    {
        if (!isValid)
            return;
        if (InitialData.onContact != null)
        {
            InitialData.onContact(collider);
            return;
        }

        var entity = collider.ValidEntity();
        if (entity == null || InitialData.Ignores(entity))
            return;
        if (entity == InitialData.TrackingTarget || entity.IsFoughtBy(InitialData.Team))
            HitEnemy(entity);
    }

    public virtual void HitEnemy(Entity enemy)
    {
        enemy.ShowEffects(Row.hitParticle);
        MakeDamage(enemy);
        // Dealing damage can end the fight and this bullet with it, so validity is checked again
        // before a rebound or pass-through is spent.
        if (isValid && !TrySpecialEffect())
            Destroy(BulletEnd.Hit);
    }

    public override void MakeDamage(Actor target)
    {
        if (InitialData.IsAddHp)
            Damage.Treat(this, target);
        else
            Damage.Get(this, target).Dispatch();
        ProxyEntry.OnHitTriggerEntry(this, target);
    }

    public override void CausedDamage(Damage damage)
    {
        if (InitialData.Owner != null)
            InitialData.Owner.CausedDamage(damage);
    }

    /// <summary>Rebounds, or else passes through. False when it can do neither.</summary>
    public virtual bool TrySpecialEffect()
    {
        IsTransfixion = IsRebound = false;
        // Rebounds are used up before pass-throughs: with 1 rebound and 2 pass-throughs, the
        // bullet survives three hits and ends on the fourth.
        if (CurRebound > 0)
            Rebound();
        else if (CurTransfixion > 0)
        {
            CurTransfixion--;
            IsTransfixion = true;
        }
        return IsRebound || IsTransfixion;
    }

    /// <summary>Turns to any enemy at all, which may be the one just hit.</summary>
    public void Rebound()
    {
        IsRebound = true;
        CurRebound--;
        var enemies = Nearby.EnemiesOf(InitialData.Team, Position, Nearby.Anywhere);
        if (enemies.Count > 0)
            ActorUI.Node.Rotation = (enemies.Random().Node.Position - Position).Heading();
        else
            ActorUI.Node.Rotation += Rng.Range(0f, 360f);
    }
}
