using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

/// <summary>Texts that must stay readable where they crowd or wait: floating gains, banners and details.</summary>
static class ReadablePhotos
{
    const int Berserker = 103;
    const int Sword = 1010;

    /// <summary>
    /// A normal wave in which an item's three gains and a ring of doubled pick-ups land on the hero at once: each
    /// stays clear of the others as they float up.
    /// </summary>
    [Photo]
    static void HeroGainsAndPickUpsAtOnce(Studio studio)
    {
        var fight = FirstChapterWithDoubledPickUps(studio);
        var stats = fight.Hero.ProxyAttribute;
        fight.Hero.IsNoInjury = true;
        DropIngotsAround(fight, 6, 0.4f);
        studio.Run(0.1f);
        stats.GetAttribute(AttributeType.PCT_Damage).Add(0.1f);
        stats.GetAttribute(AttributeType.PCT_AttackSpeed).Add(0.04f);
        stats.GetAttribute(AttributeType.PCT_Dodge).Add(0.03f);
        studio.Exposure = 0.3f;
    }

    /// <summary>
    /// The first chapter's seventh wave, a normal one at its fullest, with doubled pick-ups landing on the hero among the
    /// hits: every number starts in the box above its spot, and finds what room the box has.
    /// </summary>
    [Photo]
    static void FirstChapterSeventhWave(Studio studio)
    {
        var fight = FirstChapterWithDoubledPickUps(studio);
        studio.Arm(Sword + 12, 1130, 1140);
        fight.Hero.IsNoInjury = true;
        fight.StartWave(6);
        studio.Run(12);
        DropIngotsAround(fight, 3, 0.4f);
        studio.Run(0.1f);
        studio.Exposure = 0.2f;
    }

    /// <summary>The Challenge tab tapped before it opens: the banner names the chapter that opens it.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void ChallengeTabLocked(Studio studio)
    {
        Records.CurrPlayerInfo.FunctionUnlockedList.Remove(FunctionUnlockedType.Challenge);
        studio.Restart();
        studio.Click<BottomMenuRef>(bar => bar.menuButtonList[(int)MainBottomButton.Challenge - 1].button);
        studio.Exposure = 0.5f;
    }

    /// <summary>A Capsule Coin's detail, which says where it is spent and when that opens.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void CapsuleCoinDetail(Studio studio) =>
        ToolControler.LookDetail(
            new()
            {
                type = BackPackType.Item,
                id = (int)ConsumableID.Ndb,
                num = 1,
            },
            SceneManager.UICamera.ScreenToWorld(new(600, 900))
        );

    /// <summary>The Berserker's details: a bonus that runs over a line ends on two words, not on one.</summary>
    [Photo]
    static void HeroDetailsWoundBonus(Studio studio) =>
        studio.Open<RoleDetailsRef>(UIType.RoleDetails, view => view.logic.SetData(Berserker));

    /// <summary>
    /// The first chapter's boss wave, with the boss biting the hero while gains, pick-ups and hits float up about it.
    /// The ring must still show where the hero is.
    /// </summary>
    [Photo]
    static void HeroUnderTheBossWave(Studio studio)
    {
        var fight = FirstChapterWithDoubledPickUps(studio);
        studio.Arm(Sword + 12, 1130, 1140);
        var stats = fight.Hero.ProxyAttribute;
        // Enough to stand a few bites.
        stats.Hp.Add(3000);
        fight.Hero.ResetHp();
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
        DropIngotsAround(fight, 8, 0.6f);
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

    /// <summary>The first chapter's fight, settled, in which every ingot picked up counts twice.</summary>
    static FightManager FirstChapterWithDoubledPickUps(Studio studio)
    {
        var fight = studio.StartFight(LevelMode.MainLine, 1);
        studio.Settle();
        fight.Hero.ProxyAttribute.GetAttribute(AttributeType.PCT_ChanceObtainDoubleMaterial).Add(1);
        return fight;
    }

    /// <summary>A ring of ingots about the hero, close enough to be picked up at once.</summary>
    static void DropIngotsAround(FightManager fight, int count, float radius)
    {
        for (int i = 0; i < count; i++)
            fight.DropManager.DropMaterial(fight.Hero.Position + Maths.Direction(i * 360f / count) * radius);
    }
}
