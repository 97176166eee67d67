using System.Globalization;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The effects that take more than a line, and what their parameters mean.
public sealed partial class BuffEffect
{
    long _timerId;

    Entity Giver => Buff.FromActor;

    float GiverBaseDamage => Giver != null ? Giver.GetBaseDamage(0.5f) : 0;

    Attribute ChangedAttribute => _realTo.ProxyAttribute.GetAttribute((AttributeType)Effect.TgrParams1);

    int CycleBuffId => (int)Effect.TgrParams4;

    /// <summary>Starts the attack-speed cycle over: its companion buff is given afresh, and so is its time.</summary>
    public void ResetEntry98Buff()
    {
        CancelRenewal();
        if (_realTo == null)
            return;
        Buff.RestartStopAttack();
        _realTo.ProxyBuff.Remove(CycleBuffId);
        RunCycle();
    }

    /// <summary>Damage; an attribute of the giver and its factor; 1 for a burn or 2 for true damage.</summary>
    void Wound()
    {
        var value = Effect.TgrParams1 + GiverBaseDamage;
        if (Effect.TgrParams3 != 0 && Giver != null)
            value += Giver.GetAttribute((AttributeType)Effect.TgrParams2) * Effect.TgrParams3;
        var isRealInjury = Effect.TgrParams4 == 2;
        Damage.Get(Giver, _realTo, value, false, 1, false, isRealInjury, IsBurn).Dispatch();
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"*** buff BloodLoss damage value:{value}"));
    }

    /// <summary>Bullet; count for each stack; damage; a factor and its attribute.</summary>
    void ShootAround()
    {
        var count = (int)(Stacks * Effect.TgrParams2);
        if (count <= 0 || Tables.GetBulletByid((int)Effect.TgrParams1) is not { } bullet)
            return;
        var shooter = _realTo;
        var scaled = Effect.TgrParams4 * shooter.GetInstigator().GetAttribute((AttributeType)Effect.TgrParams5);
        var damage = Effect.TgrParams3 + GiverBaseDamage + scaled;
        for (var i = 0; i < count; i++)
            Volley.Fire(Volley.Load(bullet, shooter, shooter, damage), shooter.Position, 360f / count * i);
    }

    /// <summary>A share of the materials held; the most that a wave pays.</summary>
    void PayInterest(RoleEntity hero)
    {
        var left = (int)Effect.TgrParams2 - hero.ProxyEntry.Entry70AddMaterialValue;
        var interest = Effect.TgrParams1 * Stacks * hero.GetAttribute(AttributeType.Material);
        var gain = Math.Min(Maths.FloorToInt(MathF.Max(interest, 1)), left);
        if (gain < 1)
            return;
        hero.ProxyEntry.Entry70AddMaterialValue += gain;
        hero.ProxyAttribute.GetAttribute(AttributeType.Material).Add(gain);
    }

    /// <summary>Weapon type; attribute; amount.</summary>
    void ChangeWeaponAttribute(float amount)
    {
        var (weapons, kind) = ((WeaponType)Effect.TgrParams1, (AttributeType)Effect.TgrParams2);
        if (_realTo.ProxyAttribute != null)
            _realTo.ProxyAttribute.AddWeaponAddArrt(weapons, kind, amount);
    }

    /// <summary>Shares of HP, of damage and of speed.</summary>
    void Empower(float stacks)
    {
        ChangeMultiplier(AttributeType.Hp, Effect.TgrParams1 * stacks);
        ChangeMultiplier(AttributeType.Damage, Effect.TgrParams2 * stacks);
        ChangeMultiplier(AttributeType.Speed, Effect.TgrParams3 * stacks);
    }

    void ChangeMultiplier(AttributeType kind, float share)
    {
        if (_realTo.ProxyAttribute != null)
            _realTo.ProxyAttribute.AddRoleAttrModification(kind, share);
    }

    /// <summary>Amount; idle seconds and total seconds after which it starts over; companion buff.</summary>
    void StartAttackSpeedCycle()
    {
        RaiseAttackSpeed(Tally(Effect.TgrParams1 * Stacks));
        CancelRenewal();
        RunCycle();
    }

    void RunCycle()
    {
        _realTo.ProxyBuff.AddBuff(CycleBuffId, _realTo);
        _timerId = Timer.Add(Effect.TgrParams3, TimerType.Scaled, ResetEntry98Buff);
    }

    void CancelRenewal()
    {
        if (_timerId != 0)
            Timer.Cancel(_timerId);
        _timerId = 0;
    }

    void RaiseAttackSpeed(float amount) =>
        _realTo.ProxyAttribute.AddPerWaveAttributeAdditions(AttributeType.AttackSpeed, amount);

    void LowerAttackSpeed(float amount) =>
        _realTo.ProxyAttribute.RemovePerWaveAttributeAdditions(AttributeType.AttackSpeed, amount);
}
