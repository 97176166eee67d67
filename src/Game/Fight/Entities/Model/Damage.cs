using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game;

/// <summary>One hit. A factory sizes it (crit, then armour, then at least 1) and <see cref="Dispatch"/> delivers it.</summary>
public sealed class Damage
{
    /// <summary>May be null.</summary>
    public Actor From;
    public Actor To;

    /// <summary>The fight is removing the unit: nothing stops this, and nothing drops.</summary>
    public bool IsSuicide;
    public float Value;
    public bool IsCrit;

    /// <summary>True damage, which neither dodge nor armour reduces.</summary>
    public bool IsRealInjury;

    /// <summary>How far it knocks the target back.</summary>
    public float RepelDis;

    /// <summary>From the source to the target; not normalised.</summary>
    public Vector2 RepelDir;

    /// <summary>Set by <see cref="Dispatch"/> when the target dodged.</summary>
    public bool isMiss;
    public bool isBurn;

    /// <summary>A hit sized by its source: a monster, a bullet or a weapon. Any other source deals the minimum.</summary>
    public static Damage Get(Actor from, Actor target, bool isRealInjury = false)
    {
        var damage = new Damage
        {
            From = from,
            To = target,
            IsRealInjury = isRealInjury,
        };
        float critAdd = from switch
        {
            MonsterEntity monster => damage.SizeBy(monster),
            Bullet bullet => damage.SizeBy(bullet),
            Weapon weapon => damage.SizeBy(weapon),
            _ => 1,
        };
        return damage.CritAndArmor(critAdd);
    }

    /// <summary>A hit of a given size, such as a burn. <paramref name="critAdd"/> multiplies a crit.</summary>
    public static Damage Get(
        Actor from,
        Actor target,
        float value,
        bool isCrit,
        float critAdd,
        bool isRepelDir,
        bool isRealInjury,
        bool isBurn
    ) =>
        new Damage
        {
            From = from,
            To = target,
            Value = value,
            IsCrit = isCrit,
            IsRealInjury = isRealInjury,
            isBurn = isBurn,
            RepelDir = isRepelDir && from != null ? target.Position - from.Position : Vector2.Zero,
        }.CritAndArmor(critAdd);

    /// <summary>An explosion.</summary>
    public static Damage Get(Actor from, Actor target, int explodeBaseDamage, bool isRealInjury) =>
        Get(from, target, explodeBaseDamage, isCrit: false, critAdd: 1, isRepelDir: true, isRealInjury, isBurn: false);

    public static Damage Suicide(Actor from) =>
        new()
        {
            From = from,
            To = from,
            IsSuicide = true,
            IsRealInjury = true,
        };

    /// <summary>Heals by a bullet's damage. No other source heals this way.</summary>
    public static void Treat(Actor from, Actor target)
    {
        if (from is Bullet bullet)
            target.TreatDamage(bullet.InitialData.Damage);
    }

    /// <summary>Delivers the hit. It may end the wave, and so remove any number of units, before it returns.</summary>
    public void Dispatch()
    {
        if (To == null)
            return;
        isMiss = !IsSuicide && !IsRealInjury && To.GetAttribute(PCT_Dodge) >= Rng.Value;
        if (isMiss)
        {
            To.Dodge();
            return;
        }
        To.TakeDamage(this);
        if (From != null)
            From.CausedDamage(this);
    }

    // Each of these three gives its source's crit multiplier.
    float SizeBy(MonsterEntity monster)
    {
        Value = monster.GetAttribute(AttributeType.Damage);
        IsCrit = Rng.Value <= monster.GetAttribute(PCT_Crit);
        RepelDis = monster.GetAttribute(Repel);
        RepelDir = To.Position - monster.Position;
        return monster.GetAttribute(CritDamage);
    }

    float SizeBy(Bullet bullet)
    {
        var data = bullet.InitialData;
        Value = data.Damage;
        if (bullet.IsRebound)
            Value *= bullet.PCT_ReboundDamage;
        if (bullet.IsTransfixion)
            Value *= bullet.PCT_TransfixionDamage;
        IsCrit = !bullet.IsRebound && !bullet.IsTransfixion && Rng.Value <= data.Crit;
        RepelDis = data.Repel;
        RepelDir = To.Position - bullet.Position;
        return data.CritMultiple;
    }

    float SizeBy(Weapon weapon)
    {
        Value = Stat(AttributeType.Damage);
        IsCrit = Rng.Value <= Stat(PCT_Crit);
        RepelDis = Stat(Repel);
        RepelDir = To.Position - weapon.GetInstigator().Position;
        return Stat(CritDamage);

        float Stat(AttributeType type) =>
            ProxyWeapon.GetWeaponAttributeValue(weapon.InitialData.WeaponDefine, type, FightContext.Hero, weapon);
    }

    Damage CritAndArmor(float critAdd)
    {
        if (IsCrit)
            Value *= critAdd;
        if (!IsRealInjury)
            Value = MathF.Ceiling(FormulaTool.ArmorReduction(Value, To.GetAttribute(Armor)));
        Value = MathF.Max(Value, 1);
        return this;
    }
}
