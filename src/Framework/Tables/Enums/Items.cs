namespace Ironvale.Framework;

/// <summary>Where an item of a fight comes from.</summary>
public enum ItemAttribution
{
    None,
    Drop,
    LevelUpAward,
    FightStoreItem,
    Box,
    Consumables,
}

/// <summary>The kind of an item of a fight. The boxes and the fruit are named as their templates are.</summary>
public enum ItemType
{
    Exp,
    Money,
    Material,
    Item,
    Pencil,
    Heart,
    Lung,
    Tooth,
    Triceps,
    Forearm,
    Arm,
    Brain,
    Reflex,
    Finger,
    Skull,
    Glasses,
    Chest,
    Body,
    Leg,
    Nose,
    Hand,
    RandomBox,
    RandomBoxBoss,
    Fruit,
    RandomBoxElite,
}

/// <summary>What an item is good for, so that offers can suit the hero.</summary>
public enum ItemTags
{
    Hp,
    HpRegenerate,
    HpSteal,
    Damage,
    MeleeDamage,
    RemoteDamage,
    ElementDamage,
    AttackSpeed,
    Crit,
    Engineering,
    Range,
    Armor,
    Dodge,
    Speed,
    Lucky,
    Harvest,
    Economy,
    Exploration,
    Explosive,
    LessEnemies,
    LessEnemySpeed,
    MoreEnemies,
    Pickup,
    Saving,
    StandStill,
    XPGain,
}
