/*
 * Tests each monster skill against the needs of the class that its className names. Lacks gives
 * the first missing value as words for the report, or null when nothing is missing. Skills whose
 * bullet is a SplitBullet go on to Splitting, which tests the values that set out the children.
 */
namespace Ironvale.Content;

/// <summary>A skill has the values that its class reads.</summary>
sealed class SkillParameters : Check
{
    const int DegreesForEachChild = 15;

    protected override void Run()
    {
        foreach (MonsterSkillDefine skill in Config.MonsterSkill)
        {
            if (Lacks(skill) is { } lack)
                Report(skill, $"{skill.className} needs {lack}.");
            Require(skill.flashTime.Count is 0 or 2, skill, "flashTime needs two values, or none.");
            if (Config.GetBulletByid(skill.bulletID)?.className == "SplitBullet")
                Splitting(skill);
        }
    }

    /// <summary>
    /// The first arm that matches wins, so the order matters for a class named twice.
    /// BulletWindingSkill is tested for its group first, and a missing prefabName shows up once the
    /// group is right.
    /// </summary>
    static string Lacks(MonsterSkillDefine skill) =>
        skill.className switch
        {
            "BulletSkillOrdinary" or "AntiArmor" when skill.bulletID == 0 => "a bulletID",
            "CDSplitting" or "ImmolateSplitting" when skill.monsterID == 0 => "a monsterID",
            "SpurtSkill" when skill.spurt.Count < 3 => "three values in spurt",
            "BulletWindingSkill" when skill.group.Count < 5 => "five values in group",
            "MatrixSkill" when skill.distance.Count == 0 || skill.number < 1 => "a distance and a number",
            "ThrowSkill" or "XRaySkill" when !IsRing(skill.distance) => "a rising pair in distance",
            "VRaySkill" when skill.distance.Count > 0 && !IsRing(skill.distance) =>
                "a rising pair in distance, or none",
            "BulletWindingSkill"
            or "AISkillRotateShield"
            or "PathSkill"
            or "MatrixSkill"
            or "ThrowSkill"
            or "VRaySkill"
            or "XRaySkill" when skill.prefabName == "" => "a prefabName",
            _ => null,
        };

    /// <summary>
    /// Exactly two values are needed, and equal ones fail: 2 and 5 pass, 5 and 5 do not.
    /// </summary>
    static bool IsRing(List<float> distance) => distance is [var inner, var outer] && outer > inner;

    void Splitting(MonsterSkillDefine skill)
    {
        if (skill.nextbulletData is not [var child, var count, _, var span])
        {
            Report(
                skill,
                "A splitting bullet needs nextbulletData: the child, their count, a damage factor and a span."
            );
            // The pattern has set child, count and span only if it matched, so the tests below
            // cannot run without it.
            return;
        }
        // Four children need a span of at least 60, so 45 is reported.
        Require(
            span >= count * DegreesForEachChild,
            skill,
            $"The span must leave {DegreesForEachChild} degrees for each child."
        );
        Require(
            Config.GetBulletByid((int)child)?.className != "SplitBullet",
            skill,
            "A child that splits too would split for ever."
        );
    }
}
