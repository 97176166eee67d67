using static Ironvale.Framework.EntryType;

namespace Ironvale.Game;

// Traits that answer a critical hit or a death.
public partial class ProxyEntry
{
    /// <param name="from">The weapon behind the hit.</param>
    public static void OnCritTriggerEntry(Actor from, Damage damage) => BothPasses(from, damage, OnCrit);

    /// <param name="from">The weapon behind the kill.</param>
    public static void OnKillTriggerEntry(Actor from, Damage damage) => BothPasses(from, damage, OnKill);

    /// <summary>A monster or a tree has died, by whatever means.</summary>
    public void OnEnemyDeadTriggerEntry(Entity enemy)
    {
        foreach (var (type, list) in Entries)
            switch (type)
            {
                case entry6:
                    RandomDamage(list);
                    break;
                case entry19:
                    RandomExplosion(list, enemy.Position);
                    break;
                case entry29:
                    FireBullets(list, enemy);
                    break;
            }
    }

    static void OnCrit(EntryType type, List<EntryAttribute> list, Actor from, Damage damage)
    {
        // csharpier-ignore
        switch (type)
        {
            case entry38 when from is Weapon && damage.To.IsDead(): PayBounty(list, from); break;
            case entry45 when damage.From is Bullet { IsTransfixion: false } bullet: Pierce(list, bullet); break;
            case entry47 when damage.From is Bullet { IsRebound: false } bullet: Ricochet(list, bullet); break;
        }
    }

    static void OnKill(EntryType type, List<EntryAttribute> list, Actor from, Damage damage)
    {
        // csharpier-ignore
        switch (type)
        {
            case entry27: CritAndKill(list, from, damage); break;
            case entry40 when from is Weapon weapon: GrowWithKills(list, weapon); break;
        }
    }

    static void CritAndKill(List<EntryAttribute> list, Actor from, Damage damage)
    {
        if (damage.IsCrit)
            PayBounty(list, from);
    }

    /// <summary>Chance, materials.</summary>
    static void PayBounty(List<EntryAttribute> list, Actor from)
    {
        if (list.Roll() && from.GetInstigator() is Entity earner && earner.ProxyAttribute != null)
            Gain(earner, AttributeType.Material, list[^1].params2);
    }

    /// <summary>Units pierced, the share of damage that they take.</summary>
    static void Pierce(List<EntryAttribute> list, Bullet bullet) =>
        (bullet.CurTransfixion, bullet.PCT_TransfixionDamage) = (list.Total(), list[^1].params2);

    /// <summary>Rebounds, the share of damage that they deal.</summary>
    static void Ricochet(List<EntryAttribute> list, Bullet bullet) =>
        (bullet.CurRebound, bullet.PCT_ReboundDamage) = (list.Total(), list[^1].params2);

    /// <summary>Kills, amount, attribute. The weapon keeps one count for all such traits.</summary>
    static void GrowWithKills(List<EntryAttribute> list, Weapon weapon)
    {
        weapon.KillCount++;
        weapon.CurKillCount++;
        foreach (var entry in list)
        {
            if (weapon.CurKillCount < (int)entry.params1)
                continue;
            weapon.CurKillCount = 0;
            Gain(weapon.ProxyWeapon.Entity, (AttributeType)entry.params3, entry.params2);
        }
    }

    /// <summary>Damage, a factor and its attribute, bullet.</summary>
    void FireBullets(List<EntryAttribute> list, Entity enemy)
    {
        foreach (var entry in list)
        {
            var damage = MathF.Floor(ScaledDamage(Hero, entry.params1, entry.params2, entry.params3));
            Volley.Scatter((int)entry.params4, 1, Hero, enemy, damage);
        }
    }
}
