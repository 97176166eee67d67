using static Ironvale.Framework.EntryType;

namespace Ironvale.Game;

// Traits that answer an attack on their holder.
public partial class ProxyEntry
{
    /// <summary>A hit has cost its target HP and left it alive.</summary>
    public static void OnTakeDamageTriggerEntry(Damage damage)
    {
        if (!damage.To.GetEntries(out var held))
            return;
        foreach (var (type, list) in held)
            switch (type)
            {
                case entry26 when damage.To is Entity hurt:
                    GainForTheWave(list, hurt);
                    break;
                case entry56 when damage.To is RoleEntity hero:
                    Retaliate(list, hero);
                    break;
            }
    }

    public void OnDodgeTriggerEntry()
    {
        foreach (var entry in Held(entry97))
            DodgeDamage(entry);
    }

    /// <summary>Amount, attribute.</summary>
    static void GainForTheWave(List<EntryAttribute> list, Entity holder)
    {
        foreach (var entry in list)
            holder.ProxyAttribute.AddPerWaveAttributeAdditions((AttributeType)entry.params2, entry.params1);
    }

    /// <summary>Chance, damage, and three pairs of a factor and its attribute: the hero explodes.</summary>
    static void Retaliate(List<EntryAttribute> list, RoleEntity hero)
    {
        if (!list.Roll())
            return;
        var (first, look) = (list[0], hero.InitialData.RoleResDefine);
        var damage =
            ScaledDamage(hero, first.params2, first.params3, first.params4)
            + Share(hero, first.params5, first.params6)
            + Share(hero, first.params7, first.params8);
        Explode(
            hero,
            hero.GetAttribute(AttributeType.ExplodeRange),
            (int)damage,
            look.explodeParticle,
            look.explodeSound
        );
    }

    /// <summary>Radius, targets, damage, a factor and its attribute.</summary>
    void DodgeDamage(EntryAttribute entry)
    {
        var damage = Maths.FloorToInt(ScaledDamage(Hero, entry.params3, entry.params4, entry.params5));
        StrikeAtRandom(entry.params1, (int)entry.params2, damage);
    }
}
