/*
 * Holds className in six tables to fixed lists of names, then checks that monsters use each skill
 * in the role its class is made for. OneOf does the first part row by row, and SkillClass does the
 * second by following a skill id to its className. Both parts share ordinarySkills.
 */
namespace Ironvale.Content;

/// <summary>A row that picks a class by name picks one of the right family.</summary>
sealed class ClassNames : Check
{
    static readonly string[] bullets = ["Bullet", "LineBullet", "LineBullet_Expand", "FollowBullet", "SplitBullet"];
    /// <summary>
    /// Kept apart from activeSkills because a skill row may use either list, while a monster's
    /// skillOrdinary must come from this one and its ActiveSkills must not.
    /// </summary>
    static readonly string[] ordinarySkills = ["AISkillOrdinary", "AISkillOrdinary_Monster01"];
    static readonly string[] activeSkills =
    [
        "AISkillActive",
        "BulletSkillOrdinary",
        "AntiArmor",
        "BulletWindingSkill",
        "AISkillRotateShield",
        "PathSkill",
        "SpurtSkill",
        "AutoKill",
        "MatrixSkill",
        "ThrowSkill",
        "VRaySkill",
        "XRaySkill",
        "AddHpSkill",
        "GoBallisticSkill",
        "PopulationBuffSkill",
        "CDSplitting",
        "DeathSplitting",
        "ImmolateSplitting",
    ];

    protected override void Run()
    {
        Config.RoleRes.ForEach(row => OneOf(row, row.className, "RoleEntity"));
        Config.MonsterRes.ForEach(row => OneOf(row, row.className, "MonsterEntity"));
        Config.Placement.ForEach(row => OneOf(row, row.className, "PlacementEntity"));
        Config.WeaponRes.ForEach(row => OneOf(row, row.className, "Weapon"));
        Config.Bullet.ForEach(row => OneOf(row, row.className, bullets));
        Config.MonsterSkill.ForEach(row => OneOf(row, row.className, [.. ordinarySkills, .. activeSkills]));

        foreach (MonsterResDefine monster in Config.MonsterRes)
        {
            Require(
                ordinarySkills.Contains(SkillClass(monster.skillOrdinary)),
                monster,
                "skillOrdinary must name an ordinary skill: without one a monster never moves."
            );
            Require(
                !monster.ActiveSkills.Select(SkillClass).Any(ordinarySkills.Contains),
                monster,
                "ActiveSkills names an ordinary skill."
            );
        }
    }

    /// <summary>
    /// Gives null when the lookup finds no row. Null is in no list, so it fails the skillOrdinary
    /// rule but passes the ActiveSkills one.
    /// </summary>
    string SkillClass(int id) => Config.GetMonsterSkillByid(id)?.className;

    /// <summary>
    /// The match is exact, case included. Nearest only words the suggestion and does not make a
    /// near miss pass.
    /// </summary>
    void OneOf(object row, string name, params string[] allowed) =>
        Require(
            allowed.Contains(name),
            row,
            $"className cannot be \"{name}\". Did you mean {ValueParser.Nearest(name, allowed)}?"
        );
}
