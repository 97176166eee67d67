/*
 * Applies a buff's effect to one recipient and undoes the lasting part when the buff ends. Valid
 * picks the recipient and has to run first, since ValidEffect does nothing without one.
 * ValidEffect then branches on the effect's type, either for all stacks or for one that was just
 * added. Additive changes pass through Tally, which sums them in _validEffectValue. OnDispose
 * hands that sum to TakeBack, whose switch mirrors the first for the types that leave something
 * behind.
 */
namespace Ironvale.Game;

/// <summary>Carries out a buff's effect each time the buff acts, and takes back what it can when the buff ends.</summary>
public sealed partial class BuffEffect : WorkBehaviour
{
    public Buff Buff;

    /// <summary>Whether the effect is in force.</summary>
    public bool IsValid = true;

    Entity _triggerFrom;
    Entity _realTo;
    /// <summary>
    /// Set once an application gets past the guards in ValidEffect, so a buff that ends without
    /// having acted takes nothing back.
    /// </summary>
    bool _isApplied;

    /// <summary>The total of what it has added, which is taken back as a whole.</summary>
    float _validEffectValue;

    /// <summary>Seconds since it last acted.</summary>
    float _validTimeElapsed;

    /// <summary>
    /// Means a burn only for BloodLoss. Other types use the same parameter differently,
    /// AddAttackSpeedEntry98 for one as its companion buff's id.
    /// </summary>
    public bool IsBurn => Effect.TgrParams4 == 1;

    BuffApplyEffect Effect => Buff.BuffDefine.buffApplyEffect;

    /// <summary>
    /// Read live from the buff, so it may differ between applying and ending. The take-back
    /// therefore relies on the tallied sum and not on this count.
    /// </summary>
    int Stacks => Buff.OverlyingTimes;

    /// <summary>Chooses who receives the effect, and applies it.</summary>
    public void Valid(BuffApplyEventTrigger buffApplyEvent, Entity from, Entity to)
    {
        (_validTimeElapsed, IsValid, _triggerFrom) = (0, true, from);
        // The result may be null, for an unlisted target type or an absent trigger; ValidEffect
        // then returns early.
        _realTo = Buff.BuffDefine.buffTargetType switch
        {
            BuffTargetType.Master => Buff.Holder,
            BuffTargetType.Owner => Buff.FromActor,
            BuffTargetType.Trigger => _triggerFrom,
            _ => null,
        };
        ValidEffect(isOverlying: false);
    }

    /// <param name="isOverlying">A stack was added, so only that stack's share is due.</param>
    public void ValidEffect(bool isOverlying)
    {
        if (_realTo == null || isDisposed)
            return;
        Buff.ShowApplication();
        // Set before the effect runs, so that if the effect itself ends the buff, OnDispose still
        // takes back what was tallied.
        _isApplied = true;
        ApplySpecialEffect(isOverlying);
    }

    public void OnUpdate()
    {
        if (IsValid)
            _validTimeElapsed += Time.deltaTime;
    }

    public override void OnDispose()
    {
        // Done for all types: without a timer the id is 0 and nothing is cancelled.
        CancelRenewal();
        if (IsValid && Stacks >= 1 && _isApplied && _realTo != null)
            TakeBack();
        IsValid = _isApplied = false;
        // Cleared only after TakeBack, which needs the recipient.
        _realTo = _triggerFrom = null;
    }

    void ApplySpecialEffect(bool isOverlying)
    {
        switch (Effect.Type)
        {
            case ApplyEffectType.BloodLoss:
                Wound();
                break;
            case ApplyEffectType.AddWeaponArrt:
                // With an amount of 5, applying at two stacks adds 10 and a third stack adds 5, so
                // TakeBack later removes 15.
                ChangeWeaponAttribute(Tally(Effect.TgrParams3 * (isOverlying ? 1 : Stacks)));
                break;
            case ApplyEffectType.RoleArrtModification:
                ChangeMultiplier(
                    (AttributeType)Effect.TgrParams1,
                    Tally(Effect.TgrParams2 * (isOverlying ? 1 : Stacks))
                );
                break;
            case ApplyEffectType.ShootBulletsAround:
                ShootAround();
                break;
            case ApplyEffectType.RoleArrt when _realTo.ProxyAttribute != null:
                ChangedAttribute.Add(Tally(Effect.TgrParams2 * (isOverlying ? 1 : Stacks)));
                break;
            case ApplyEffectType.AddBloodAndShieldOtherChannel:
                _realTo.ShieldOtherChannelTreatDamage = true;
                _realTo.TreatDamage(Effect.TgrParams1 * Stacks, true);
                break;
            case ApplyEffectType.NoInjury:
                _realTo.IsNoInjury = true;
                break;
            case ApplyEffectType.AddMaterial when !isOverlying && _realTo is RoleEntity hero:
                PayInterest(hero);
                break;
            case ApplyEffectType.AddResistDamage:
                _realTo.SetResistDamageTimes((int)(Stacks * Effect.TgrParams1), false);
                break;
            case ApplyEffectType.AddAttackSpeedEntry98 when _realTo.ProxyAttribute != null:
                StartAttackSpeedCycle();
                break;
            case ApplyEffectType.ReduceAttackSpeedEntry98 when _realTo.ProxyAttribute != null:
                LowerAttackSpeed(Tally(Effect.TgrParams1 * Stacks));
                break;
            case ApplyEffectType.MonsterArrtModification:
                // Tallies stacks, not an amount, because one sum has to serve three multipliers;
                // Empower scales it by each share, both here and in TakeBack.
                Empower(Tally(Stacks));
                break;
            case ApplyEffectType.PercentageTreatment when _realTo.ProxyAttribute != null:
                _realTo.TreatDamage(_realTo.GetAttribute(AttributeType.Hp) * Effect.TgrParams1 * Stacks, false);
                break;
        }
    }

    /// <summary>
    /// Types missing here, such as BloodLoss or AddMaterial, act at once and are not undone. A new
    /// lasting effect needs a case in both switches.
    /// </summary>
    void TakeBack()
    {
        switch (Effect.Type)
        {
            case ApplyEffectType.AddWeaponArrt:
                ChangeWeaponAttribute(-_validEffectValue);
                break;
            case ApplyEffectType.RoleArrtModification:
                ChangeMultiplier((AttributeType)Effect.TgrParams1, -_validEffectValue);
                break;
            case ApplyEffectType.RoleArrt when _realTo.ProxyAttribute != null:
                ChangedAttribute.Reduce(_validEffectValue);
                break;
            // Only the flag is withdrawn; the healing already given stays.
            case ApplyEffectType.AddBloodAndShieldOtherChannel:
                _realTo.ShieldOtherChannelTreatDamage = false;
                break;
            case ApplyEffectType.NoInjury:
                _realTo.IsNoInjury = false;
                break;
            case ApplyEffectType.AddResistDamage:
                _realTo.SetResistDamageTimes(0, true);
                break;
            case ApplyEffectType.AddAttackSpeedEntry98 when _realTo.ProxyAttribute != null:
                LowerAttackSpeed(_validEffectValue);
                // Removes by id, so it ends every buff with that id on the recipient, whoever gave
                // it.
                _realTo.ProxyBuff.Remove(CycleBuffId);
                break;
            case ApplyEffectType.ReduceAttackSpeedEntry98 when _realTo.ProxyAttribute != null:
                RaiseAttackSpeed(_validEffectValue);
                break;
            case ApplyEffectType.MonsterArrtModification:
                Empower(-_validEffectValue);
                break;
        }
    }

    /// <summary>Notes an amount for the take-back, and passes it on.</summary>
    float Tally(float amount)
    {
        _validEffectValue += amount;
        return amount;
    }
}
