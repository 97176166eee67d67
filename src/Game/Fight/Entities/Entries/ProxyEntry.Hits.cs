using static Ironvale.Framework.EntryType;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Traits that answer a blow or a bullet landing.
public partial class ProxyEntry
{
    /// <summary>A weapon or a bullet has hit a unit.</summary>
    public static void OnHitTriggerEntry(Actor from, Actor to) => BothPasses(from, to, SwitchTriggerEntry);

    /// <summary>Burn spread. Parameters: the most neighbours that catch fire, the buff that they get.</summary>
    public static void OnAddedBurnDamageTriggerEntry(Actor from, Actor to)
    {
        var instigator = from.GetInstigator();
        if (!instigator.GetEntries(out var held) || held.GetValueOrDefault(entry1) is not [.., var last] list)
            return;
        var neighbours = EnemiesNear(from, to.Position, Consts.CombustionSpreadRange, [to]);
        if (neighbours.Count == 0)
            return;
        var most = Math.Max(list.Sum(entry => (int)entry.params1), 0);
        while (neighbours.Count > most)
            TakeAny(neighbours);
        if ((int)last.params2 == 0)
            Log.Error("燃烧蔓延 添加的buffid = 0");
        else
            neighbours.ForEach(neighbour => Inflict(neighbour, last.params2, instigator));
    }

    /// <summary>Runs the traits of a weapon or bullet, and then those of whoever is behind it.</summary>
    static void BothPasses<T>(Actor from, T happening, Action<EntryType, List<EntryAttribute>, Actor, T> step)
    {
        var instigator = from.GetInstigator();
        Pass(from);
        if (instigator != null && !ReferenceEquals(instigator, from))
            Pass(instigator);

        void Pass(Actor holder)
        {
            if (!holder.GetEntries(out var held))
                return;
            foreach (var (type, list) in held)
                if (list.Count > 0)
                    step(type, list, from, happening);
        }
    }

    static void SwitchTriggerEntry(EntryType type, List<EntryAttribute> list, Actor from, Actor to)
    {
        // csharpier-ignore
        switch (type)
        {
            case entry4: HitModerate(list, from, to); break;
            case entry9: ProbabilisticCombustion(list, from, to); break;
            case entry36: ExplodeOnHit(list, from); break;
            case entry37: Shatter(list, from, to); break;
            case entry39: AlwaysIgnite(list, from, to); break;
            case entry41: ChainLightning(list, from, to); break;
            case entry44: ShatterAndAfflict(list, from, to); break;
            case entry49: AfflictArea(list, from, to); break;
        }
    }

    /// <summary>The fourth parameter is a buff, usually a slow, that every hit inflicts.</summary>
    static void HitModerate(List<EntryAttribute> list, Actor from, Actor to)
    {
        if (from.GetInstigator() is Entity giver)
            foreach (var entry in list)
                Inflict(to, entry.params4, giver);
    }

    /// <summary>Chance, unused, burn buff.</summary>
    static void ProbabilisticCombustion(List<EntryAttribute> list, Actor from, Actor to)
    {
        if (to is Entity && list.Roll())
            Ignite(to, list.FirstSet(entry => (int)entry.params3), from.GetInstigator());
    }

    /// <summary>Burn buff.</summary>
    static void AlwaysIgnite(List<EntryAttribute> list, Actor from, Actor to)
    {
        if (to is Entity)
            foreach (var entry in list)
                Ignite(to, entry.params1, from.GetInstigator());
    }

    /// <summary>Chance. The blast is the weapon's or the bullet's own, and is centred on it.</summary>
    static void ExplodeOnHit(List<EntryAttribute> list, Actor from)
    {
        if (!list.Roll())
            return;
        if (from is Bullet { InitialData: var shot })
        {
            var particle = shot.BulletDefine.explodeParticle;
            Explode(from, shot.ExplosionRange, (int)shot.ExplosionDamage, particle, shot.ExplosionSound);
        }
        else if (from is Weapon { InitialData.WeaponResDefine: var look } weapon)
        {
            var damage = (int)weapon.Statistic(AttributeType.ExplodeDamage);
            Explode(
                from,
                weapon.Statistic(AttributeType.ExplodeRange),
                damage,
                look.explodeParticle,
                look.explodeSound
            );
        }
    }

    /// <summary>Bullet, count, damage, a factor and its attribute.</summary>
    static void Shatter(List<EntryAttribute> list, Actor from, Actor to)
    {
        var (dealer, last) = (from.GetInstigator(), list[^1]);
        var flat = list.FirstSet(entry => entry.params3 + BaseDamage(dealer));
        var damage = flat + Share(dealer, last.params4, last.params5);
        Volley.Scatter(list.FirstSet(entry => (int)entry.params1), BulletCount(list), from, to, damage);
    }

    /// <summary>Bullet, count, rebounds, damage, a factor and its attribute.</summary>
    static void ChainLightning(List<EntryAttribute> list, Actor from, Actor to)
    {
        var last = list[^1];
        var damage = ScaledDamage(from.GetInstigator(), last.params4, last.params5, last.params6);
        Volley.Scatter((int)last.params1, BulletCount(list), from, to, damage, rebounds: (int)last.params3);
    }

    /// <summary>Bullet, count, damage, a factor and its attribute, buff.</summary>
    static void ShatterAndAfflict(List<EntryAttribute> list, Actor from, Actor to)
    {
        var last = list[^1];
        var damage = ScaledDamage(from.GetInstigator(), last.params3, last.params4, last.params5);
        Volley.Scatter((int)last.params1, BulletCount(list), from, to, damage);
        Inflict(to, last.params6, from.GetOwner());
    }

    /// <summary>Radius, buff. The unit that was hit gets it too.</summary>
    static void AfflictArea(List<EntryAttribute> list, Actor from, Actor to)
    {
        foreach (var enemy in EnemiesNear(from, to.Position, list.Total()))
            Inflict(enemy, list[^1].params2, from.GetInstigator());
    }

    static int BulletCount(List<EntryAttribute> list) => list.Sum(entry => (int)entry.params2);

    static void Ignite(Actor target, float buffId, Actor instigator)
    {
        Inflict(target, buffId, instigator);
        if (instigator is Entity)
            OnAddedBurnDamageTriggerEntry(instigator, target);
    }

    static void Inflict(Actor target, float buffId, Actor giver)
    {
        if (target != null && target is Entity unit)
            unit.ProxyBuff.AddBuff((int)buffId, giver as Entity);
    }
}
