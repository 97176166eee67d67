namespace Ironvale.Framework;

/// <summary>A class of weapons that share a set bonus.</summary>
public enum WeaponType
{
    None,
    Blade,
    Blunt,
    Elemental,
    Soul,
    Explosive,
    Gun,
    Heavy,
    Medical,
    Ninja,
    Precise,
    Primitive,
    Support,
    Tool,
    Unarmed,
}

/// <summary>How a weapon attacks. <c>Thorn</c> is a thrust.</summary>
public enum WeaponAttackType
{
    Bullet,
    Slash,
    Thorn,
    Throw,
}

/// <summary>A variant of a visual effect.</summary>
public enum SpecialEffectsType
{
    None,
    X,
}

/// <summary>How a monster moves.</summary>
public enum MoveType
{
    None,
    AlwaysRun,
    KeepApart,
    NoMove,
    LookEnemy,
    KeepRunning,
    GroupAlwaysRun,
    Guerrillas,
}

/// <summary>The kind of a floating number.</summary>
public enum HurtType
{
    Hurt,
    CritHurt,
    AddHP,
    GetMaterial,
    Miss,
    AddStr,
}

/// <summary>The kind of a placed unit.</summary>
public enum PlacementType
{
    Tree,
    BulletTurret,
    Mine,
    AddHPTurret,
    BombTurret,
    BurnTurret,
    LaserTurret,
    FlashTurret,
    DisturbRing,
}

/// <summary>How a monster's skill is used.</summary>
public enum SkillType
{
    Ordinary,
    ReleaseSkill,
    ActionSkill,
}

/// <summary>A monster's rank.</summary>
public enum MonsterType
{
    None,
    Normal,
    Elite,
    Boss,
}
