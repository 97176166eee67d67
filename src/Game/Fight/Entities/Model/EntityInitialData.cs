namespace Ironvale.Game;

/// <summary>What a unit is spawned with.</summary>
public class EntityInitialData
{
    /// <summary>The logic class to create.</summary>
    public string ClassName;
    public ETeamType Team;
}

/// <summary>What the hero is spawned with.</summary>
public sealed class RoleInitialData : EntityInitialData
{
    public RoleDefine RoleDefine;
    public RoleResDefine RoleResDefine;
}

/// <summary>What a monster is spawned with.</summary>
public sealed class MonsterInitialData : EntityInitialData
{
    public MonsterDefine MonsterDefine;
    public MonsterResDefine MonsterResDefine;

    /// <summary>Drawn for this one monster.</summary>
    public float Speed;
}

/// <summary>What a tree, turret or mine is spawned with.</summary>
public sealed class PlacementInitialData : EntityInitialData
{
    public PlacementDefine PlacementDefine;
}
