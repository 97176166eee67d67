/*
 * Works out which clips a skill plays from its className, skillType and storageTime, then looks
 * for each in the skill's frameEvent. Skills of type ReleaseSkill are passed over.
 */
namespace Ironvale.Content;

/// <summary>A skill hears the end of each clip that it plays; otherwise its monster stands frozen for good.</summary>
sealed class SkillsEnd : Check
{
    static readonly string[] animated =
    [
        "AISkillOrdinary",
        "AISkillOrdinary_Monster01",
        "AISkillActive",
        "BulletSkillOrdinary",
        "AntiArmor",
        "PathSkill",
    ];

    protected override void Run()
    {
        foreach (
            MonsterSkillDefine skill in Config.MonsterSkill.Where(skill => skill.skillType != SkillType.ReleaseSkill)
        )
        foreach (string clip in Clips(skill))
        {
            // The second test reads frameEvent[0], which exists once Any has found a match, so it
            // hangs on the first test's result.
            if (
                Require(
                    skill.frameEvent.Any(frame => frame.Name == clip),
                    skill,
                    $"It plays \"{clip}\", so frameEvent must name it."
                )
            )
                Require(
                    skill.frameEvent[0].Frame >= 0,
                    skill,
                    "The first frameEvent needs a Frame, or none is registered."
                );
        }
    }

    /// <summary>
    /// A skill can give two clips: an Ordinary PathSkill with storageTime gives Xuli, then Attack.
    /// </summary>
    static IEnumerable<string> Clips(MonsterSkillDefine skill)
    {
        if (skill.storageTime)
            yield return "Xuli";
        if (animated.Contains(skill.className))
            yield return skill.skillType == SkillType.Ordinary ? "Attack" : "Skillattack";
    }
}
