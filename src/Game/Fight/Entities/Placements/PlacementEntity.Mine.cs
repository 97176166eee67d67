/*
 * Sets off a mine and deals its blast. MineCheck, reached from TryAttack, fires it when an enemy
 * is in range, and OnContact when the hero touches it; both lead to MineExplosion.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// A mine goes off when an enemy comes near or the hero steps on it.
public sealed partial class PlacementEntity
{
    public int GetExplodeDamage() => DamageWith(AttributeType.PCT_ExplosionDamage);

    /// <summary>
    /// On the hero's side the bonus is a share on top: a range of 2 with 0.5 gives 3.
    /// </summary>
    public float GetExplosionRange() =>
        Row.DamageRange * (IsHeroSide ? 1 + PlayerCharacter.GetAttribute(AttributeType.PCT_ExplosionRange) : 1);

    public override void MakeDamage(Actor target)
    {
        if (Kind == PlacementType.Mine)
            Damage.Get(this, target, GetExplodeDamage(), isRealInjury: false).Dispatch();
    }

    public void OnContact(Collider other)
    {
        if (
            Kind == PlacementType.Mine
            && IsValid()
            && other.Node == PlayerCharacter.ActorUI.Node
            && PlayerCharacter.IsValid()
        )
            MineExplosion();
    }

    void MineCheck()
    {
        if (NearestEnemy() != null)
            MineExplosion();
    }

    void MineExplosion()
    {
        PlaySound(Row.explodeSound);
        float radius = GetExplosionRange();
        ShowEffect(Row.ExplosiveEffect, Position, size: radius);
        foreach (var unit in Fight.UnitManager.FindUnitByTeam(GetTeam(), Position, radius, null))
            if (unit.Actor != null)
                MakeDamage(unit.Actor);
        // Comes after the damage loop. Once dead the mine fails IsValid, which both triggers test,
        // so it goes off once.
        Die(Damage.Suicide(this));
    }
}
