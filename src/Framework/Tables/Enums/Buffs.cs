namespace Ironvale.Framework;

/// <summary>What adding a buff again does: nothing, add a stack, restart its time, or both.</summary>
public enum Superposition
{
    None,
    Value,
    ResetTime,
    ValueAndTime,
}

/// <summary>Whom a buff acts on.</summary>
public enum BuffTargetType
{
    Master,
    Owner,
    Trigger,
    ATkTarget,
}

/// <summary>What makes a buff act.</summary>
public enum BuffEventTriggerType
{
    None,
    Time,
    Hit,
    CombustionSpread,
    Not,
}

/// <summary>What a buff does when it acts.</summary>
public enum ApplyEffectType
{
    BloodLoss,
    AddBuff,
    AddWeaponArrt,
    RoleArrtModification,
    ShootBulletsAround,
    RoleArrt,
    AddBloodAndShieldOtherChannel,
    NoInjury,
    AddMaterial,
    AddResistDamage,
    AddAttackSpeedEntry98,
    ReduceAttackSpeedEntry98,
    MonsterArrtModification,
    PercentageTreatment,
}

/// <summary>What ends a buff.</summary>
public enum BuffRemoveApplyTriggleType
{
    Time,
    Dead,
    Anti,
    Exhausted,
    BattleEnd,
}
