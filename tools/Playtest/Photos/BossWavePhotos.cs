namespace Ironvale.Playtest;

/// <summary>
/// The first chapter's boss wave, with the boss biting the hero while gains, pick-ups and hits float up about it.
/// The ring must still show where the hero is.
/// </summary>
static class BossWavePhotos
{
    const int Sword = 1010;

    [Photo]
    static void HeroUnderTheBossWave(Studio studio)
    {
        var fight = studio.StartFight(LevelMode.MainLine, 1);
        studio.Settle();
        studio.Arm(Sword + 12, 1130, 1140);
        var stats = fight.Hero.ProxyAttribute;
        // Enough to stand a few bites, and to double every ingot picked up.
        stats.Hp.Add(3000);
        fight.Hero.ResetHp();
        stats.GetAttribute(AttributeType.PCT_ChanceObtainDoubleMaterial).Add(1);
        fight.StartWave(((NormalFightInitData)fight.InitData).LevelDefine.bossWave - 1);

        MonsterEntity boss = null;
        studio.WaitFor(
            () =>
                (
                    boss = fight
                        .UnitManager.Units.Select(unit => unit.Actor)
                        .OfType<MonsterEntity>()
                        .FirstOrDefault(monster => monster.Rank == MonsterType.Boss && monster.IsValid())
                ) != null,
            seconds: 30,
            what: "the boss"
        );
        boss.IsNoInjury = true;
        fight.Hero.Reset(boss.Position + new Vector2(-1.6f, -0.4f), 0);
        for (int i = 0; i < 8; i++)
            fight.DropManager.DropMaterial(fight.Hero.Position + Maths.Direction(i * 45) * 0.6f);
        studio.WaitFor(
            () => boss.ProxySkill.UsingSkill is AISkillOrdinary_Monster01,
            seconds: 20,
            what: "the boss's bite"
        );
        stats.GetAttribute(AttributeType.PCT_Damage).Add(0.1f);
        stats.GetAttribute(AttributeType.PCT_AttackSpeed).Add(0.04f);
        studio.Run(0.12f);
        stats.GetAttribute(AttributeType.PCT_Crit).Add(0.04f);
        studio.Exposure = 0.05f;
    }
}
